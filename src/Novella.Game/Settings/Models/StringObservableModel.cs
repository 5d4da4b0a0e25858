/*
 * Closes ObservableModel over a nullable string, which loads as null.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Models;

[AssetMenu("Observable Models/String", "String Model", 0)]
public sealed class StringObservableModel : ObservableModel<string?>
{
}
