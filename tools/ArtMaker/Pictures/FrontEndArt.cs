/*
 * Paints the pictures around the story itself: the notices before it, the character profiles, the
 * credits and the screens after the demo. Make lists every file with its size and draws the simple
 * ones in place, using Plates for panels and buttons. Profile and Roll hold the two longer
 * layouts. One composer is shared by all profiles, and the cast is consulted only for those that
 * name a look.
 */
using Novella.Tools.ArtMaker.Characters;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Pictures;

/// <summary>Disclaimer, profile gallery, credits and demo-end pictures.</summary>
public sealed class FrontEndArt(ArtContext art, IReadOnlyDictionary<string, CharacterSheet> cast)
{
    /// <summary>
    /// Id is the file name, the panel title and the cast key. An empty Look marks a character to be
    /// drawn as an unknown shape, and then the cast needs no entry for it; any other Look requires
    /// one.
    /// </summary>
    private static readonly (string Id, string Look, string Color, string Blurb)[] Profiles =
    [
        ("Devu", "council.front", "#4f7fd9", "Student council member.\nReads everything twice."),
        ("Zavor", "sports.front", "#e0a030", "Team captain.\nNever loses a race on purpose."),
        ("Zurer", "", "#5a9a9a", "Transfer student.\nRoute not in the demo."),
        ("Vur", "uniform.front", "#66b877", "Clumsy but kind.\nAlways has a band-aid."),
        ("Revor", "", "#9a5a5a", "The quiet one in the back.\nRoute not in the demo."),
        ("Vaziv", "casual.front", "#9b6bd6", "Runner and night owl.\nCollects earrings."),
        ("Vuvuda", "casual.front", "#d65a5a", "Rides a bike everywhere.\nShades on, always."),
    ];

    public void Make()
    {
        art.Picture("Art/Disclaimer/Background.png", 1280, 720, Ink.White, c =>
        {
            c.Bands(0, 0, 1280, 720, Ink.Hex("#101428"), Ink.Hex("#2a2f4a"), 10);
        });
        art.Picture("Art/Disclaimer/AgeWindow.png", 900, 500, Ink.Clear, c =>
        {
            Plates.Panel(c, Ink.Hex("#f6f1e6"), Ink.Hex("#3a3f72"), "Before you play");
            // The title bar of the panel ends at y 88 (8 plus twice the title size of 40) and the
            // body ends at y 492, so y 290 is the middle of the free space.
            c.Label("Novella is a work of fiction.\nIt is meant for players aged 16 and over.\n\nBy choosing Agree you confirm that you are\nold enough to play.",
                450, 290, 30, Ink.Hex("#2a2a38"));
        });
        art.Picture("Art/Disclaimer/Agree.png", 320, 96, Ink.Clear, c => Plates.Button(c, Ink.Hex("#3f9a55"), "Agree"));
        art.Picture("Art/Disclaimer/Disagree.png", 320, 96, Ink.Clear, c => Plates.Button(c, Ink.Hex("#a8323a"), "Disagree"));
        art.Picture("Art/Disclaimer/DemoNotice.png", 1000, 420, Ink.Clear, c =>
        {
            Plates.Panel(c, Ink.Hex("#fff6dc"), Ink.Hex("#c07a1a"), "Demo version");
            c.Label("This is the demo of Novella.\nThe story stops after the first chapter of each route.", 500, 230, 32, Ink.Hex("#3a2a10"));
            c.Label("Click to continue", 500, 350, 30, Ink.Hex("#c07a1a"), bold: true);
        });
        var composer = new CharacterComposer(art.Fonts);
        foreach (var p in Profiles) art.Picture($"Art/Profiles/{p.Id}.png", 600, 800, Ink.Clear, c => Profile(c, composer, p));
        art.Picture("Art/Credits/Background.png", 1280, 720, Ink.White, c =>
        {
            c.Bands(0, 0, 1280, 720, Ink.Hex("#0c0c18"), Ink.Hex("#262040"), 10);
        });
        // Roll has the painter's signature and is passed directly; its height of 3200 must hold
        // everything Roll writes.
        art.Picture("Art/Credits/Roll.png", 1000, 3200, Ink.Clear, Roll);
        art.Picture("Art/DemoEnd/Background.png", 1280, 720, Ink.White, c =>
        {
            c.Bands(0, 0, 1280, 720, Ink.Hex("#2a1f4a"), Ink.Hex("#c0708a"), 12);
            c.Label("Thank you for playing the demo!", 640, 170, 56, Ink.White, bold: true, outline: Ink.Hex("#2a1f4a"));
            c.Label("Follow the game for news of the full story:", 640, 260, 30, Ink.Hex("#ffe6f0"));
        });
        art.Picture("Art/DemoEnd/StoreBackground.png", 1280, 720, Ink.White, c =>
        {
            c.Bands(0, 0, 1280, 720, Ink.Hex("#1a2a4a"), Ink.Hex("#4a8ac0"), 12);
            c.Label("Thank you for playing!", 640, 170, 56, Ink.White, bold: true, outline: Ink.Hex("#1a2a4a"));
            c.Label("The first week is over. More chapters are on their way.", 640, 260, 30, Ink.Hex("#e0f0ff"));
        });
        // The key is both the file name and the text on the button, so renaming one renames the
        // other.
        foreach (var (key, color) in new[] { ("twitter", "#2a8ad8"), ("discord", "#5a62d8"), ("website", "#3f9a55"), ("kickstarter", "#2aa870") })
            art.Picture($"Art/DemoEnd/Links/{key}.png", 300, 90, Ink.Clear, c => Plates.Button(c, Ink.Hex(color), key, 30));
        art.Picture("Art/DemoEnd/Home.png", 240, 90, Ink.Clear, c => Plates.Button(c, Ink.Hex("#7a7f8c"), "Home", 30));
    }

    private void Profile(Canvas c, CharacterComposer composer, (string Id, string Look, string Color, string Blurb) p)
    {
        var color = Ink.Hex(p.Color);
        Plates.Panel(c, Ink.Lighter(color, 0.75f), color, p.Id, 36);
        // Testing the look first keeps the cast lookup from failing for characters that have no
        // sheet.
        if (p.Look.Length > 0)
        {
            using var figure = composer.Compose(cast[p.Id], p.Look);
            // Both rectangles are 400x560, so the figure is cropped but not scaled. It fills y 90
            // to 650, between the title bar, which ends at y 80 for title size 36, and the text
            // box, which starts at y 660.
            c.DrawPart(figure, new Raylib_cs.Rectangle(40, 60, 400, 560), new Raylib_cs.Rectangle(100, 90, 400, 560));
        }
        else
        {
            c.Ellipse(300, 260, 90, 95, Ink.Darker(color, 0.2f));
            c.Ellipse(300, 540, 170, 180, Ink.Darker(color, 0.2f));
            // The body ellipse reaches from y 360 to 720. This strip in the panel's own colour
            // wipes out y 620 to 660, so that the body ends well above the text box.
            c.Rect(100, 620, 400, 40, Ink.Lighter(color, 0.75f));
            c.Label("?", 300, 260, 110, Ink.Lighter(color, 0.6f), bold: true);
        }
        // Drawn after either kind of picture because it has to cover whatever reaches into the
        // lower part of the panel.
        c.RoundRect(30, 660, 540, 110, 16, Ink.Hex("#ffffffd0"));
        c.Label(p.Blurb, 300, 715, 26, Ink.Hex("#2a2a38"));
    }

    private static void Roll(Canvas c)
    {
        // The next line's height, shared with the local function below: each call writes at y and
        // then moves it down by its gap, so the order of the calls is the order on the roll.
        var y = 200f;
        void Line(string text, int size, bool bold, float gap)
        {
            c.Label(text, 500, y, size, bold ? Ink.Gold : Ink.White, bold);
            y += gap;
        }
        Line("Novella", 96, true, 200);
        foreach (var (role, names) in new[]
        {
            ("Story and script", "The Novella team"), ("Characters", "Devu, Zavor, Zurer, Vur, Revor, Vaziv, Vuvuda"),
            ("Art", "Placeholder art made by the content tools"), ("Music", "Synthesised loops"),
            ("Voices", "Speech synthesis"), ("Engine", "The Novella engine"), ("Quiz", "The quiz minigame team"),
            ("Testing", "Everyone who played the demo"),
        })
        {
            Line(role, 44, true, 70);
            Line(names, 34, false, 220);
        }
        // The title moves y from 200 to 400 and each of the eight sections adds 70 + 220, which
        // gives 2720; with this pause the closing line lands at y 3020 of 3200. One more section
        // would push it to 3310, off the picture, unless the height in Make grows too.
        y += 300;
        Line("Thank you for playing!", 60, true, 120);
    }
}
