/*
 * Closes ObservableModel over bool, so the value loads as false.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Models;

[AssetMenu("Observable Models/Bool", "Bool Model", 0)]
public sealed class BoolObservableModel : ObservableModel<bool>
{
}
