/*
 * Assembles the sheet from the standard layer tree with an arms group, adds blush layers under
 * "extra", and binds two managers that both work with "body".
 */
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters.Cast;

/// <summary>A classmate kept in shape by the generic arm and face managers.</summary>
public static class ClassmateSheet
{
    private static readonly string[] Outfits = ["uniform", "casual"];

    public static CharacterSheet Make()
    {
        var kit = new LayerKit(new CharacterLook("Classmate", Ink.Hex("#7a5232"), Ink.Hex("#4a3020"), Ink.Hex("#6aa5a0"), HairStyle.Short));
        var root = kit.Standard(Outfits, armsGroup: true);
        var extra = root.Group("extra");
        // The foreach variable is new in each round, so a paint callback keeps its own pose even
        // if it runs after the loop.
        foreach (var pose in LayerKit.Poses) extra.Layer("blush_" + pose, c => kit.Extras.Blush(c, Figure.For(pose)));
        var arms = ManagerBinding.Of("ArmManager", "body", "arms");
        var face = ManagerBinding.Of("FaceManager", "body", "face", "hair", "extra");
        var appearances = LayerKit.AppearancesOf(Outfits, (outfit, pose) => LayerKit.Usual(outfit, pose, arms: true));
        return new CharacterSheet(kit.Look, "Classmate", Outfits, [arms, face], root, appearances);
    }
}
