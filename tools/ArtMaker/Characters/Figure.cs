using System.Numerics;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Where the parts of a character stand in one pose, on the 480x864 layer picture.</summary>
public sealed record Figure(
    string Pose, Vector2 Head, float HeadRadius, float FaceShift,
    Vector2 ShoulderLeft, Vector2 ShoulderRight, float WaistLeft, float WaistRight, float WaistY,
    float LegLeft, float LegRight, float LegGap)
{
    public const int Width = 480;
    public const int Height = 864;
    public const float HipY = 600;

    public static Figure For(string pose) => pose switch
    {
        "front" => new Figure("front", new Vector2(240, 170), 85, 0,
            new Vector2(140, 300), new Vector2(340, 300), 165, 315, 560, 172, 308, 10),
        "side" => new Figure("side", new Vector2(262, 176), 82, 14,
            new Vector2(162, 302), new Vector2(326, 302), 182, 312, 560, 188, 302, 10),
        _ => throw new ArgumentException($"Unknown pose {pose}"),
    };

    public Vector2 Eye(int side) => new(Head.X + FaceShift + side * 30, Head.Y - 2);

    public Vector2 Mouth => new(Head.X + FaceShift * 1.2f, Head.Y + 42);

    public Vector2 Ear(int side) => new(Head.X + side * (HeadRadius - 4) + (side > 0 ? -FaceShift : 0), Head.Y + 10);

    public Vector2 Chest => new((ShoulderLeft.X + ShoulderRight.X) / 2, ShoulderLeft.Y + 110);
}
