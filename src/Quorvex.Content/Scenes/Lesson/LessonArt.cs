namespace Quorvex.Content.Scenes.Lesson;

static class LessonArt
{
    /// <summary>A gold arrow pointing down, bobbing for as long as it shows.</summary>
    public static Node BouncingPointer(float size)
    {
        var arrow = new Image(Icons.Pointer) { Tint = Palette.Trim }.Sized(size, size);
        return new Node("Arrow").Sized(size, size).Holding(arrow).With(new Bob(arrow));
    }

    sealed class Bob(Node part) : Component
    {
        const float Height = 14;
        const float Seconds = 0.9f;

        protected override void OnFrame() => part.Position = new(0, Height * float.Abs(float.SinPi((float)(GameTime.Now / Seconds))));
    }
}
