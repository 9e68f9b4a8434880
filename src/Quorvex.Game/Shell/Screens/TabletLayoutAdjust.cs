namespace Quorvex.Game.Shell.Screens;

/// <summary>Rearranges its node while the screen is not wide, and puts it back when the window is widened again.</summary>
public sealed class TabletLayoutAdjust : Component
{
    Insets wideMargin;
    bool isTablet;

    public float? TopPadding { get; init; }

    public float? BottomPadding { get; init; }

    /// <summary>To the right and up.</summary>
    public Vector2 Adjust { get; init; }

    public Node? CustomPhoneLayout { get; init; }

    public Node? CustomTabletLayout { get; init; }

    protected override void OnCreated() => wideMargin = Node.Margin;

    protected override void OnEnabled()
    {
        WhileEnabled(Screen.Resized, Follow);
        Follow();
    }

    void Follow()
    {
        if (isTablet != ScreenSafeArea.IsWidescreen)
            return;

        isTablet = !isTablet;
        Node.Margin = isTablet
            ? wideMargin with { Top = TopPadding ?? wideMargin.Top, Bottom = BottomPadding ?? wideMargin.Bottom }
            : wideMargin;
        Node.Position += isTablet ? Adjust : -Adjust;
        if (CustomTabletLayout is not null)
        {
            CustomPhoneLayout?.Active = !isTablet;
            CustomTabletLayout.Active = isTablet;
        }
    }
}
