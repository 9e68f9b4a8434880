/*
 * Holds no state or behaviour, as the static class has no members.
 */
namespace Quorvex.Platform.UI;

static class Placeholder;
