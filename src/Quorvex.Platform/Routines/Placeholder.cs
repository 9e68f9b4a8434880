/*
 * Declares an empty static class that has no state or behaviour.
 */
namespace Quorvex.Platform.Routines;

static class Placeholder;
