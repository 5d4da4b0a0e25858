using System.Reflection;
using Novella.Engine.Diagnostics;
using Novella.Story.Scripts;

namespace Novella.Story.Commands;

/// <summary>
/// Finds command classes by their script alias and makes a command for a line: only the parameters the line
/// gives are assigned, the others keep the values the command was created with.
/// </summary>
public sealed class CommandRegistry
{
    private readonly Dictionary<string, Type> byAlias = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<Type, List<CommandParameter>> parameters = new();
    private readonly DebugLog log;

    public CommandRegistry(DebugLog log) => this.log = log;

    /// <summary>Registers every command class of the assembly that carries a script alias.</summary>
    public void Register(Assembly assembly)
    {
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException failure) { types = failure.Types.Where(t => t is not null).ToArray()!; }
        foreach (var type in types)
            if (type.GetCustomAttribute<ScriptAliasAttribute>() is not null) Register(type);
    }

    /// <summary>Registers one command class; a later class with the same alias replaces the earlier one.</summary>
    public void Register(Type type)
    {
        var alias = type.GetCustomAttribute<ScriptAliasAttribute>()?.Alias;
        if (alias is null || type.IsAbstract || !typeof(StoryCommand).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null)
        {
            log.Error($"{type.FullName} is not a command: it needs a script alias, a public parameterless constructor and the StoryCommand base.");
            return;
        }
        if (byAlias.TryGetValue(alias, out var earlier) && earlier != type)
            log.Info($"Command \"{alias}\" of {earlier.Name} is replaced by {type.Name}.");
        byAlias[alias] = type;
        parameters[type] = CommandParameter.Of(type);
    }

    /// <summary>A command for the line, its parameters assigned; null with the reason when the line cannot run.</summary>
    public StoryCommand? Create(CommandCall call, string scriptName, int lineNumber, out string error)
    {
        error = "";
        var where = $"Script \"{scriptName}\" line {lineNumber}: @{call.Alias}";
        if (!byAlias.TryGetValue(call.Alias, out var type))
        {
            error = $"{where}: no command has this name.";
            return null;
        }
        var command = (StoryCommand)Activator.CreateInstance(type)!;
        var members = parameters[type];
        foreach (var arg in call.Args)
        {
            var member = members.Find(p => p.Name == arg.Name) ?? members.Find(p => string.Equals(p.Name, arg.Name, StringComparison.OrdinalIgnoreCase));
            if (member is null)
            {
                error = arg.Name.Length == 0
                    ? $"{where}: the command takes no nameless value ({LogText.Quote(arg.Value)})."
                    : $"{where}: the command has no parameter {LogText.Quote(arg.Name)}.";
                return null;
            }
            var target = member.ArgOf(command);
            if (!target.TryAssign(arg.Value))
            {
                error = $"{where}: the parameter \"{Shown(member.Name)}\" needs {target.KindName}, not {LogText.Quote(arg.Value)}.";
                return null;
            }
        }
        foreach (var member in members)
        {
            if (!member.Required || call.Args.Any(a => SameName(a.Name, member.Name))) continue;
            error = $"{where}: the required parameter \"{Shown(member.Name)}\" is missing.";
            return null;
        }
        return command;
    }

    private static bool SameName(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    private static string Shown(string name) => name.Length == 0 ? "(nameless value)" : name;
}
