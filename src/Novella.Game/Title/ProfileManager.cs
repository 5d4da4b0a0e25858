/*
 * Both buttons pass a neighbouring index to UpdateSelectedProfile, which wraps it, stores it and
 * shows that picture.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Title;

/// <summary>The character profile gallery: steps through its pictures with wrap-around in both directions.</summary>
public sealed class ProfileManager : SceneComponent
{
    public List<Picture?> characters = new();
    public UiImage? characterDisplay;
    public int currentIndex;

    public void NextClicked() => UpdateSelectedProfile(currentIndex + 1);

    public void BackClicked() => UpdateSelectedProfile(currentIndex - 1);

    private void UpdateSelectedProfile(int newIndex)
    {
        var n = characters.Count;
        // An empty list must leave here, as % by zero throws.
        if (n == 0) return;
        // C# % keeps the sign: with n = 4, -1 becomes 3 and 4 becomes 0.
        var index = (newIndex % n + n) % n;
        currentIndex = index;
        if (characterDisplay is not null) characterDisplay.Picture = characters[index];
    }
}
