using System.Diagnostics;

namespace Quorvex.Sounds;

static class OggFile
{
    public static void Write(string path, Track sound)
    {
        // A fixed serial number keeps an unchanged sound's file unchanged.
        string[] options = ["--quiet", "--raw", $"--raw-rate={Wave.Rate}", "--quality=5", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })
            ?? throw new IOException("oggenc did not start.");

        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var (left, right) in sound.Left.Zip(sound.Right))
            {
                input.Write((short)Math.Round(left * short.MaxValue));
                input.Write((short)Math.Round(right * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
