using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Shell.Menu;

/// <summary>An item's face under one game's tab, and the faces it has instead for certain numbers of hands.</summary>
public sealed record GameGroupImages(Game Game, Sprite Sprite, IReadOnlyDictionary<int, Sprite>? NumHandsImages = null);

/// <summary>The button of one family of paytables.</summary>
public sealed class PokerGameMenuItem : GameMenuItem
{
    public required FamilyType FamilyType { get; init; }

    public required Image Image { get; init; }

    /// <summary>Under a tab that is not listed, the face stays as it is.</summary>
    public IReadOnlyList<GameGroupImages> Sprites { get; init; } = [];

    /// <summary>When set, a press goes only here.</summary>
    public Action<PokerGameMenuItem>? ClickOverride { get; set; }

    public override void ButtonPressed()
    {
        if (ClickOverride is not null)
        {
            ClickOverride(this);
        }
        else if (!Loading.IsLoading)
        {
            AppAudio.PlayClick();
            PokerGameMenu.Instance?.GameMenuItemPressed(this);
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(PokerGameMenu.OnGameGroupChanged, SetGameGroupSprite);
        if (PokerGameMenu.Instance is { } menu)
            SetGameGroupSprite(menu.ActiveGameTab);
    }

    void SetGameGroupSprite(GameMenuGroup group)
    {
        if (Sprites.FirstOrDefault(entry => entry.Game == group.Game) is { } faces)
            Image.Sprite = faces.NumHandsImages?.GetValueOrDefault(group.Hands) ?? faces.Sprite;
    }
}
