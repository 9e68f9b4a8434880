using Quorvex.Desktop.Diagnostics;
using SkiaSharp;

namespace Quorvex.BareWindow;

/// <summary>Fifty cards over a backdrop, each painted once and then copied, in a loop paced as the game's is.</summary>
sealed unsafe class CardTable(BareWindow window, FrameRecorder recorder, bool animates)
{
    const int Columns = 10, Rows = 5;
    const float FramesPerSecond = 60;
    const uint PausedMilliseconds = 250;
    static readonly SKSizeI CardSize = new(100, 136);
    static readonly SKPointI Pitch = new(124, 142);

    readonly SKImage backdrop = Paint(window.Size, DrawBackdrop);
    readonly SKImage card = Paint(CardSize, canvas => DrawCard(canvas, SKColors.White));
    readonly SKImage litCard = Paint(CardSize, canvas => DrawCard(canvas, new SKColor(0xFF, 0xE0, 0x6A)));
    readonly bool[] lit = new bool[Columns * Rows];
    bool isStale = true, isPaused, quits;
    int inputs;

    static SKPointI Margin => new((1280 - Pitch.X * (Columns - 1) - CardSize.Width) / 2, (720 - Pitch.Y * (Rows - 1) - CardSize.Height) / 2);

    public void Run()
    {
        var (began, due) = (FrameRecorder.Now(), 0L);
        while (!quits)
        {
            TakeEvents();
            recorder.Begin(inputs);
            var seconds = (FrameRecorder.Now() - began) / 1e9f;
            recorder.Ticked();
            if (isPaused)
            {
                recorder.End(drew: false);
                SDL_WaitEventTimeout(null, (int)PausedMilliseconds);
                continue;
            }

            var draws = isStale || animates;
            if (draws)
            {
                Draw(window.Canvas, seconds);
                recorder.Drawn();
                window.Present();
                recorder.Presented();
                isStale = false;
            }
            recorder.End(draws);

            var length = (long)(1e9 / FramesPerSecond);
            var now = FrameRecorder.Now();
            due = Math.Max(due + length, now);
            if (due > now)
                SDL_DelayNS((ulong)(due - now));
        }
    }

    void TakeEvents()
    {
        inputs = 0;
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    quits = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    isPaused = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    (isPaused, isStale) = (false, true);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    inputs++;
                    Toggle(next.button.x, next.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    inputs++;
                    break;
            }
        }
    }

    void Toggle(float x, float y)
    {
        var (column, row) = ((int)((x - Margin.X) / Pitch.X), (int)((y - Margin.Y) / Pitch.Y));
        if (x < Margin.X || y < Margin.Y || column >= Columns || row >= Rows)
            return;
        lit[row * Columns + column] ^= true;
        isStale = true;
    }

    void Draw(SKCanvas canvas, float seconds)
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < lit.Length; i++)
        {
            var sway = animates ? float.Round(6 * MathF.Sin(seconds * 3 + i)) : 0;
            var (column, row) = (i % Columns, i / Columns);
            canvas.DrawImage(lit[i] ? litCard : card, Margin.X + column * Pitch.X + sway, Margin.Y + row * Pitch.Y, SKSamplingOptions.Default);
        }
    }

    static SKImage Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    static void DrawBackdrop(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(640, 300), 900, [new SKColor(0x2A, 0x3F, 0xB0), new SKColor(0x0B, 0x12, 0x40)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    static void DrawCard(SKCanvas canvas, SKColor face)
    {
        var bounds = new SKRect(2, 2, CardSize.Width - 2, CardSize.Height - 2);
        using var paint = new SKPaint { IsAntialias = true, Color = face };
        canvas.DrawRoundRect(bounds, 9, 9, paint);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 3, new SKColor(0x40, 0x40, 0x48));
        canvas.DrawRoundRect(bounds, 9, 9, paint);

        using var builder = new SKPathBuilder();
        var (x, y, half) = (CardSize.Width / 2f, CardSize.Height / 2f, CardSize.Width * 0.28f);
        builder.AddPoly([new(x, y - half * 1.3f), new(x + half, y), new(x, y + half * 1.3f), new(x - half, y)]);
        using var pip = builder.Detach();
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, new SKColor(0xD0, 0x20, 0x30));
        canvas.DrawPath(pip, paint);
        canvas.DrawCircle(16, 18, 7, paint);
        canvas.DrawCircle(CardSize.Width - 16, CardSize.Height - 18, 7, paint);
    }
}
