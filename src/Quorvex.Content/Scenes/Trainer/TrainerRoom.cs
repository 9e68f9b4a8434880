namespace Quorvex.Content.Scenes.Trainer;

/// <summary>
/// Keeps the rows of the panel beneath clear of the trainer's panel, which lies over that panel's foot while it
/// shows. Its height follows the layout that the window picks, and it takes no room while it is see-through.
/// </summary>
sealed class TrainerRoom : Component
{
    const float Gap = Space.Small;

    float room;

    /// <summary>The panel whose foot the trainer covers.</summary>
    public required Node Beneath { get; init; }

    public required Insets Padding { get; init; }

    protected override void OnFrame()
    {
        var wanted = Node.Alpha > 0 ? Node.Size.Y + Gap : 0;
        if (wanted != room)
            MakeRoom(wanted);
    }

    protected override void OnDisabled() => MakeRoom(0);

    void MakeRoom(float height)
    {
        room = height;
        Beneath.Padding = Padding with { Bottom = Padding.Bottom + height };
    }
}
