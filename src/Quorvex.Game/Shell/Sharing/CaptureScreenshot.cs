namespace Quorvex.Game.Shell.Sharing;

/// <summary>Reports the part of the window that its node covers.</summary>
public sealed class CaptureScreenshot : Singleton<CaptureScreenshot>
{
    /// <summary>In pixels from the window's bottom left corner. The top edge is never cut.</summary>
    public Rect GetScreenDimensionsOfRect(bool allowNegativeCoordinates)
    {
        var bounds = Node.CanvasBounds;
        var lower = (bounds.Min - Screen.Canvas.Min) * Screen.PixelsPerUnit;
        var upper = (bounds.Max - Screen.Canvas.Min) * Screen.PixelsPerUnit;
        return allowNegativeCoordinates
            ? new(lower, upper)
            : new(Vector2.Max(lower, Vector2.Zero), upper with { X = Math.Min(upper.X, Screen.Width) });
    }
}
