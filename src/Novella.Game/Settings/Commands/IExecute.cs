namespace Novella.Game.Settings.Commands;

/// <summary>An action chosen by designers.</summary>
public interface IExecute
{
    void Execute();
}
