using Novella.Story.Services;

namespace Novella.Scenes.Screens;

/// <summary>
/// The draw orders of the game's canvases, higher on top. Every screen has an order of its own, so what covers
/// what never depends on load order.
/// </summary>
public static class ScreenOrder
{
    public const int Stage = StageLayers.StageDrawOrder;
    /// <summary>The stage followers; their canvas's SetSortingOrderZero puts it there at start.</summary>
    public const int Presentation = 0;
    public const int Quiz = 40;
    public const int TitleRenders = 95;
    public const int Title = 100;
    public const int TitleRing = 101;
    public const int Profiles = 130;
    public const int DemoEnd = 140;
    public const int Credits = 150;
    public const int Disclaimer = 200;
    public const int ControlPanel = 300;
    public const int SampleButtons = 350;
    public const int SceneSkip = 400;
    public const int FirstPictureSkip = 401;
    public const int Settings = 410;
    public const int Backlog = 450;
    public const int SaveLoad = 500;
    public const int ClickThrough = 900;
    public const int Confirmation = 1000;
}
