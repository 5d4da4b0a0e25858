/*
 * Assembles the sheet from the standard layer tree without an arms group, then adds band-aid and
 * blush layers under "extra" and binds one manager.
 */
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters.Cast;

/// <summary>Vur: no arms group (the arms are part of the body), a band-aid for each pose.</summary>
public static class VurSheet
{
    private static readonly string[] Outfits = ["uniform", "casual"];

    public static CharacterSheet Make()
    {
        var kit = new LayerKit(new CharacterLook("Vur", Ink.Hex("#3f9a55"), Ink.Hex("#2d6b3b"), Ink.Hex("#66b877"), HairStyle.Messy));
        var root = kit.Standard(Outfits, armsGroup: false);
        var extra = root.Group("extra");
        var bandaid = extra.Group("bandaid");
        foreach (var pose in LayerKit.Poses)
        {
            bandaid.Layer(pose, c => kit.Extras.Bandaid(c, Figure.For(pose)));
            extra.Layer("blush_" + pose, c => kit.Extras.Blush(c, Figure.For(pose)));
        }
        var manager = ManagerBinding.Of("VurManager", "body", "face", "extra", "hair");
        // Passing arms: false here goes with armsGroup: false above; the two must change together,
        // or the appearances and the tree disagree about arms. The band-aid is added for both
        // outfits.
        var appearances = LayerKit.AppearancesOf(Outfits, (outfit, pose) =>
            [.. LayerKit.Usual(outfit, pose, arms: false), $"extra/bandaid/{pose}"]);
        return new CharacterSheet(kit.Look, "Vur", Outfits, [manager], root, appearances);
    }
}
