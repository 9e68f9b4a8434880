/*
 * Declares one memberless type that, being static, cannot be instantiated or inherited.
 */
namespace Quorvex.Platform.Scenes;

static class Placeholder;
