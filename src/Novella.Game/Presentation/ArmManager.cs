using Novella.Engine.Scene;

namespace Novella.Game.Presentation;

/// <summary>Corrects a layered character's arm layers to its pose and outfit once every frame.</summary>
public sealed class ArmManager : LayerManager
{
    public SceneObject? body;
    public SceneObject? arms;
    public string currentPose = "";
    public string currentOutfit = "";

    protected override void OnFrame() => Pass();

    internal void Pass()
    {
        ReadPose(body, ref currentPose, ref currentOutfit);
        ArmRule(arms, currentPose, currentOutfit);
        Refresh();
    }
}
