/*
 * Builds its layer tree by hand instead of through LayerKit.Standard, because head and hair have a
 * variant for each code within a pose. The codes also run through the earrings and the appearance
 * names. Layers spells out the paths an appearance turns on, so the names there must stay in step
 * with the groups made in Make.
 */
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters.Cast;

/// <summary>Vaziv: a head group and hair in two variants ("h1" short, "h2" long), sweat, accessory and earrings.</summary>
public static class VazivSheet
{
    private static readonly string[] Outfits = ["uniform", "casual", "sports"];
    private static readonly string[] Codes = ["h1", "h2"];

    public static CharacterSheet Make()
    {
        var look = new CharacterLook("Vaziv", Ink.Hex("#7b4bb7"), Ink.Hex("#5a2f9a"), Ink.Hex("#9b6bd6"), HairStyle.Short);
        var kit = new LayerKit(look);
        var root = new LayerNode("Vaziv");
        // The body is painted headless because the head group supplies the head; otherwise it
        // would be drawn twice.
        kit.Body(root, Outfits, withHead: false);
        var head = root.Group("head");
        foreach (var pose in LayerKit.Poses)
        {
            var p = head.Group(pose);
            // Both codes paint the same head; the two layers exist so that a head path can be
            // chosen by code just like the hair.
            foreach (var code in Codes) p.Layer("head_" + code, c => BodyPainter.Head(c, Figure.For(pose)));
        }
        kit.Arms(root, Outfits);
        kit.Faces(root);
        var hair = root.Group("hair");
        var hairPainter = new HairPainter();
        foreach (var pose in LayerKit.Poses)
        {
            var p = hair.Group(pose);
            foreach (var code in Codes)
                p.Layer("hair_" + code, c => hairPainter.Paint(c, Figure.For(pose), code == "h1" ? HairStyle.Short : HairStyle.Long, look.Hair));
        }
        var extra = root.Group("extra");
        var sweat = extra.Group("sweat");
        var acc = extra.Group("acc");
        var earring = extra.Group("earring");
        var blush = extra.Group("blush");
        foreach (var pose in LayerKit.Poses)
        {
            sweat.Layer(pose, c => kit.Extras.Sweat(c, Figure.For(pose)));
            acc.Layer("acc_" + pose, c => kit.Extras.Necklace(c, Figure.For(pose)));
            var ear = earring.Group(pose);
            foreach (var code in Codes) ear.Layer(code, c => kit.Extras.Earring(c, Figure.For(pose), code));
            blush.Layer(pose, c => kit.Extras.Blush(c, Figure.For(pose)));
            extra.Layer("hairband_" + pose, c => kit.Extras.Hairband(c, Figure.For(pose), Ink.Hex("#f2c94c")));
        }
        // The keys are bound to paths in the tree, and "acc" points at a group nested in "extra",
        // not at a top-level one.
        var manager = new ManagerBinding("VazivManager", new Dictionary<string, string>
        {
            ["body"] = "body", ["arms"] = "arms", ["head"] = "head", ["hair"] = "hair",
            ["extra"] = "extra", ["acc"] = "extra/acc", ["face"] = "face",
        });
        var appearances = new Dictionary<string, IReadOnlyList<string>>();
        // The "h1" round keeps the plain name and the "h2" round adds ".h2". Without that suffix
        // the second round would overwrite the first, since both produce the same names.
        foreach (var code in Codes)
            foreach (var (name, layers) in LayerKit.AppearancesOf(Outfits, (outfit, pose) => Layers(outfit, pose, code)))
                appearances[code == "h1" ? name : $"{name}.{code}"] = layers;
        return new CharacterSheet(look, "Vaziv", Outfits, [manager], root, appearances, Codes);
    }

    /// <summary>
    /// Lists five base layers, then one extra by outfit: sweat for "sports", the earring matching
    /// the code for "casual", none for "uniform".
    /// </summary>
    private static IReadOnlyList<string> Layers(string outfit, string pose, string code)
    {
        List<string> on = [$"body/{outfit}/{pose}", $"head/{pose}/head_{code}", $"arms/{outfit}/{pose}/down", $"face/{pose}/neutral", $"hair/{pose}/hair_{code}"];
        if (outfit == "sports") on.Add($"extra/sweat/{pose}");
        if (outfit == "casual") on.Add($"extra/earring/{pose}/{code}");
        return on;
    }
}
