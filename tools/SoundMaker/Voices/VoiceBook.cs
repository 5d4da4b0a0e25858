/*
 * Holds the table that drives speech synthesis: the main program makes one espeak-ng run and one
 * Ogg file per entry, in table order.
 */
namespace Novella.Tools.SoundMaker.Voices;

/// <summary>The voice lines the demo story uses; scripts print the same texts.</summary>
public static class VoiceBook
{
    /// <summary>
    /// Speaker and name form the output path, so the first entry lands in
    /// Sound/Voice/Devu/devu_hello.ogg, and a repeated pair would overwrite the earlier file. The
    /// closing numbers are pitch, then speed: 40, 150 is passed as -p 40 -s 150.
    /// </summary>
    public static readonly VoiceLine[] Lines =
    [
        new("Devu", "devu_hello", "Good morning. The council meeting starts in ten minutes.", "en-us+m3", 40, 150),
        new("Devu", "devu_glasses", "These glasses? I only wear them when I read.", "en-us+m3", 40, 150),
        new("Zavor", "zavor_hey", "Hey! You're finally here. Let's go!", "en+m1", 60, 175),
        new("Zavor", "zavor_match", "Ready for the match? I won't lose this time.", "en+m1", 60, 175),
        new("Vur", "vur_ouch", "Ouch... it's only a scratch, really.", "en+m4", 70, 145),
        new("Vur", "vur_thanks", "Thank you for waiting for me.", "en+m4", 70, 145),
        new("Vaziv", "vaziv_hi", "Oh, it's you. Do you like my new earring?", "en+m7", 45, 160),
        new("Vaziv", "vaziv_lap", "One more lap, then we rest.", "en+m7", 45, 160),
        new("Vuvuda", "vuvuda_ride", "Shades on. Let's ride.", "en+f2", 50, 165),
        new("Classmate", "classmate_quiz", "Pop quiz time! Are you ready?", "en+f4", 55, 170),
    ];
}
