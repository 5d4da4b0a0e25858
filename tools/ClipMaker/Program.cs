/*
 * Renders the clips and the still pictures one after another into the content folder, sharing one
 * font library and one encoder. Clip turns a duration into a frame count and has the painter draw
 * each frame by phase, while Still saves a painter's frame at phase 0. The two music files read as
 * input must exist before the last two calls.
 */
using Novella.Tools.ClipMaker;
using Novella.Tools.ClipMaker.Painters;
using Novella.Tools.ContentKit;

// Makes the game's clips: dotnet run --project tools/ClipMaker [-- CONTENT_FOLDER]  (after SoundMaker)
var content = ContentFolder.From(args);
var fonts = new FontLibrary();
var encoder = new ClipEncoder();

void Clip(string name, double seconds, IClipPainter painter, string[] sound, string filter)
{
    var frames = (int)Math.Round(seconds * ClipEncoder.Fps);
    // Dividing by frames, not frames - 1, keeps the phase below 1, so a loop does not show its
    // first picture twice.
    encoder.Encode(content.PathOf(name), frames, (c, i) => painter.Paint(c, i / (double)frames), fonts, sound, filter);
    Console.WriteLine($"{name}: {frames} frames");
}

void Still(string name, IClipPainter painter)
{
    using var canvas = new Canvas(ClipEncoder.Width, ClipEncoder.Height, Ink.Black, fonts);
    painter.Paint(canvas, 0);
    canvas.Save(content.PathOf(name));
}

string[] Lavfi(string source) => ["-f", "lavfi", "-i", source];

var petals = new PetalsPainter();
var rain = new RainPainter();
Clip("Video/Backgrounds/Neutral-Anim.webm", 4, petals, Lavfi("anoisesrc=color=pink:amplitude=0.03:seed=3"), "lowpass=f=900,volume=0.6");
Clip("Video/Backgrounds/Rain-Anim.webm", 4, rain, Lavfi("anoisesrc=color=pink:amplitude=0.08:seed=4"), "highpass=f=400,volume=0.8");
Still("Art/Backgrounds/Neutral-Anim.png", petals);
Still("Art/Backgrounds/Rain-Anim.png", rain);
Clip("Video/Cutscenes/rooftop-sunset.webm", 5, new SunsetPainter(), ["-i", content.PathOf("Sound/Music/Credits.ogg")], "afade=t=in:d=0.5,afade=t=out:st=4:d=1");
Clip("Video/Intro/intro.webm", IntroPainter.Seconds, new IntroPainter(fonts), ["-i", content.PathOf("Sound/Music/Title.ogg")], "afade=t=in:d=1,afade=t=out:st=6.5:d=1.5");
