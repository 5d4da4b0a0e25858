/*
 * Renders songs and effects in memory at one shared sample rate, and has espeak-ng speak the voice
 * lines. Songs and voices pass through a scratch WAV that ffmpeg encodes to Ogg under the content
 * folder, while effects are written there directly as WAV.
 */
using Novella.Tools.ContentKit;
using Novella.Tools.SoundMaker.Effects;
using Novella.Tools.SoundMaker.Music;
using Novella.Tools.SoundMaker.Synth;
using Novella.Tools.SoundMaker.Voices;

// Makes the game's sounds: dotnet run --project tools/SoundMaker [-- CONTENT_FOLDER]
const int rate = 22050;
var content = ContentFolder.From(args);
var scratch = Directory.CreateTempSubdirectory("novella-sound-");
try
{
    var songs = new SongRenderer(rate);
    foreach (var song in SongBook.Songs)
    {
        var wav = Path.Combine(scratch.FullName, song.Name + ".wav");
        WavFile.Write(wav, songs.Render(song));
        OggFile.Encode(wav, content.PathOf($"Sound/Music/{song.Name}.ogg"));
    }
    foreach (var (name, sound) in new EffectBook(rate).All())
        WavFile.Write(content.PathOf($"Sound/Sfx/{name}.wav"), sound);
    foreach (var line in VoiceBook.Lines)
    {
        var wav = Path.Combine(scratch.FullName, line.Name + ".wav");
        ExternalTool.Run("espeak-ng", "-v", line.Voice, "-p", line.Pitch.ToString(), "-s", line.Speed.ToString(), "-w", wav, line.Text);
        OggFile.Encode(wav, content.PathOf($"Sound/Voice/{line.Speaker}/{line.Name}.ogg"), quality: 2);
    }
    Console.WriteLine($"{SongBook.Songs.Length} loops, effects and {VoiceBook.Lines.Length} voice lines written under {content.Root}");
}
finally
{
    // Runs even when a render or a tool call throws, so intermediate WAVs don't pile up in the
    // temp folder; content files already written stay.
    scratch.Delete(recursive: true);
}
