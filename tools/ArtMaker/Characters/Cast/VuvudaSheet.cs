using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters.Cast;

/// <summary>Vuvuda: shades with the casual outfit, a helmet with the sports outfit.</summary>
public static class VuvudaSheet
{
    private static readonly string[] Outfits = ["uniform", "casual", "sports"];

    public static CharacterSheet Make()
    {
        var kit = new LayerKit(new CharacterLook("Vuvuda", Ink.Hex("#c43b3b"), Ink.Hex("#7a2020"), Ink.Hex("#d65a5a"), HairStyle.Bob));
        var root = kit.Standard(Outfits, armsGroup: false);
        var extra = root.Group("extra");
        var shades = extra.Group("shades");
        var helmet = extra.Group("helmet");
        foreach (var pose in LayerKit.Poses)
        {
            shades.Layer(pose, c => kit.Extras.Shades(c, Figure.For(pose)));
            helmet.Layer(pose, c => kit.Extras.Helmet(c, Figure.For(pose)));
        }
        var shadesManager = ManagerBinding.Of("ShadesManager", "body", "extra");
        var faceManager = ManagerBinding.Of("FaceManager", "body", "face", "hair", "extra");
        var appearances = LayerKit.AppearancesOf(Outfits, (outfit, pose) => outfit switch
        {
            "casual" => [.. LayerKit.Usual(outfit, pose, arms: false), $"extra/shades/{pose}"],
            "sports" => [.. LayerKit.Usual(outfit, pose, arms: false), $"extra/helmet/{pose}"],
            _ => LayerKit.Usual(outfit, pose, arms: false),
        });
        return new CharacterSheet(kit.Look, "Vuvuda", Outfits, [shadesManager, faceManager], root, appearances);
    }
}
