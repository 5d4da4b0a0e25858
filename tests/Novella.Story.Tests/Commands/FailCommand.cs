/*
 * Throws straight from `Execute` instead of returning a failed task, giving tests a known message.
 */
using Novella.Story.Commands;

namespace Novella.Story.Tests.Commands;

/// <summary>A test command that fails.</summary>
[ScriptAlias("fail")]
public sealed class FailCommand : StoryCommand
{
    public override Task Execute(CommandToken token) => throw new InvalidOperationException("it broke");
}
