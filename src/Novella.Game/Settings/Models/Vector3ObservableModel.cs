/*
 * Closes ObservableModel over Vector3, which loads with its components 0.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Models;

[AssetMenu("Observable Models/Vector3", "Vector3 Model", 0)]
public sealed class Vector3ObservableModel : ObservableModel<System.Numerics.Vector3>
{
}
