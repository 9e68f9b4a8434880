using Quorvex.BareWindow;
using Quorvex.Desktop.Diagnostics;

// Usage: Quorvex.BareWindow FOLDER [--animate]. Writes each frame's figures to FOLDER; --animate moves the cards in every
// frame, and otherwise a picture is drawn only when a click lights or darkens the card under it.
if (args is not [var folder, ..])
{
    Console.Error.WriteLine("Usage: Quorvex.BareWindow FOLDER [--animate]");
    return 2;
}

using var recorder = new FrameRecorder(folder);
using var window = BareWindow.Open(new(1280, 720));
new CardTable(window, recorder, animates: args.Contains("--animate")).Run();
return 0;
