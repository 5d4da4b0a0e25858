namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Builds the groups every character shares, by the layer naming contract.</summary>
public sealed class LayerKit(CharacterLook look)
{
    public static readonly string[] Poses = ["front", "side"];

    private readonly BodyPainter body = new();
    private readonly FacePainter face = new(look);

    public CharacterLook Look => look;
    public ExtrasPainter Extras { get; } = new();

    /// <summary>The body, arms (a group of their own, or drawn into the body), face and hair groups, in drawing order.</summary>
    public LayerNode Standard(IEnumerable<string> outfits, bool armsGroup)
    {
        var root = new LayerNode(look.Id);
        Body(root, outfits, withArms: !armsGroup);
        if (armsGroup) Arms(root, outfits);
        Faces(root);
        Hair(root);
        return root;
    }

    /// <summary>body → outfit → pose layer.</summary>
    public void Body(LayerNode root, IEnumerable<string> outfits, bool withHead = true, bool withArms = false)
    {
        var group = root.Group("body");
        foreach (var outfit in outfits)
        {
            var style = OutfitCatalog.For(outfit, look.Accent);
            var o = group.Group(outfit);
            foreach (var pose in Poses) o.Layer(pose, c => body.Paint(c, Figure.For(pose), style, withHead, withArms));
        }
    }

    /// <summary>arms → outfit → pose → "down", "raised".</summary>
    public void Arms(LayerNode root, IEnumerable<string> outfits)
    {
        var group = root.Group("arms");
        var painter = new ArmPainter();
        foreach (var outfit in outfits)
        {
            var style = OutfitCatalog.For(outfit, look.Accent);
            var o = group.Group(outfit);
            foreach (var pose in Poses)
            {
                var p = o.Group(pose);
                foreach (var variant in new[] { "down", "raised" })
                    p.Layer(variant, c => painter.Paint(c, Figure.For(pose), style, variant));
            }
        }
    }

    /// <summary>face → pose → one layer per expression.</summary>
    public void Faces(LayerNode root)
    {
        var group = root.Group("face");
        foreach (var pose in Poses)
        {
            var p = group.Group(pose);
            foreach (var e in FacePainter.Expressions) p.Layer(e, c => face.Paint(c, Figure.For(pose), e));
        }
    }

    /// <summary>hair → "hair_" + pose.</summary>
    public void Hair(LayerNode root)
    {
        var group = root.Group("hair");
        var painter = new HairPainter();
        foreach (var pose in Poses) group.Layer("hair_" + pose, c => painter.Paint(c, Figure.For(pose), look.Style, look.Hair));
    }

    /// <summary>One appearance per outfit and pose, named "outfit.pose", from the layers each pair shows.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> AppearancesOf(
        IEnumerable<string> outfits, Func<string, string, IReadOnlyList<string>> layers)
    {
        var all = new Dictionary<string, IReadOnlyList<string>>();
        foreach (var outfit in outfits)
            foreach (var pose in Poses)
                all[$"{outfit}.{pose}"] = layers(outfit, pose);
        return all;
    }

    /// <summary>The usual appearance: body, arms down, neutral face, hair of the pose.</summary>
    public static IReadOnlyList<string> Usual(string outfit, string pose, bool arms) =>
        arms
            ? [$"body/{outfit}/{pose}", $"arms/{outfit}/{pose}/down", $"face/{pose}/neutral", $"hair/hair_{pose}"]
            : [$"body/{outfit}/{pose}", $"face/{pose}/neutral", $"hair/hair_{pose}"];
}
