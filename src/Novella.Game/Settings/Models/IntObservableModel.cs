/*
 * Closes ObservableModel over int, so the value loads as 0.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Models;

[AssetMenu("Observable Models/Int", "Int Model", 0)]
public sealed class IntObservableModel : ObservableModel<int>
{
}
