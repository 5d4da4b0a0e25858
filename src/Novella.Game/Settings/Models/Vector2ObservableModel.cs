/*
 * Closes ObservableModel over Vector2, which loads with both components 0.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Models;

[AssetMenu("Observable Models/Vector2", "Vector2 Model", 0)]
public sealed class Vector2ObservableModel : ObservableModel<System.Numerics.Vector2>
{
}
