namespace Quorvex.Game.Shell.Sprites;

/// <summary>On an image: gives it its themed picture, or leaves it blank when there is none.</summary>
public sealed class AddressableSpriteLoader : Component
{
    Routine? loading;

    public required ContentItemType ContentItem { get; init; }

    /// <summary>For whoever else shows the picture, as a card does its back.</summary>
    public Signal<Sprite> Loaded { get; } = new();

    /// <summary>True until the picture is set or given up.</summary>
    public bool IsLoading { get; private set; } = true;

    public string GetPath() => AddressableContentConfig.GetContentItemPath(ContentItem);

    protected override void OnEnabled()
    {
        AddressableSpriteLoadManager.Register(this);

        // Deactivation stops the routine, and the scene loader would wait for it for ever.
        if (IsLoading && loading is { IsRunning: false })
            loading = Run(Load());
    }

    protected override void OnFirstFrame() => loading = Run(Load());

    protected override void OnDisabled() => AddressableSpriteLoadManager.Deregister(this);

    IEnumerable<Wait> Load()
    {
        yield return Wait.Until(() => AddressableSpriteLoadManager.IsInitialised);
        IsLoading = false;

        var exists = AddressableSpriteLoadManager.UpdateExists(GetPath());
        var sprite = exists ? AddressableContentConfig.Load(GetPath()) : null;
        ((Image)Node).Sprite = sprite;
        if (sprite is not null)
            Loaded.Raise(sprite);
        else if (exists)
            Log.Info($"Loading {GetPath()} failed");
    }
}
