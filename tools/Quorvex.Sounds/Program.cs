/*
 * Renders each piece in turn to an .ogg file named after it in the given folder, and prints its
 * length, loudness and peak. It exits with 0 when done, 1 on a Win32Exception and 2 on wrong
 * arguments.
 */
using System.ComponentModel;
using Quorvex.Sounds;
using Quorvex.Sounds.Pieces;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Quorvex.Sounds -- src/Quorvex.Content/Assets/Sounds");
    return 2;
}

Directory.CreateDirectory(folder);
try
{
    foreach (var piece in (Piece[])[.. TableSounds.All, .. Jingles.All, .. KenoScenery.All, LobbyMusic.Piece, BonusMusic.Piece])
    {
        var sound = piece.Render();
        OggFile.Write(Path.Combine(folder, piece.Name + ".ogg"), sound);
        Console.WriteLine($"{piece.Name,-16} {sound.Seconds,6:F2} s  {Mastering.Loudness(sound),6:F1} dB  peak {sound.Peak:F2}");
    }
    return 0;
}
catch (Win32Exception)
{
    Console.Error.WriteLine("Encoding needs oggenc (from vorbis-tools) on the path.");
    return 1;
}
