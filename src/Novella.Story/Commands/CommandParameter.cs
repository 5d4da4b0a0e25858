using System.Reflection;

namespace Novella.Story.Commands;

/// <summary>One parameter member of a command class: the name lines use, its member and whether it is required.</summary>
internal sealed class CommandParameter
{
    private readonly FieldInfo? field;
    private readonly PropertyInfo? property;

    private CommandParameter(string name, FieldInfo? field, PropertyInfo? property, bool required)
    {
        Name = name;
        this.field = field;
        this.property = property;
        Required = required;
    }

    public string Name { get; }

    public bool Required { get; }

    private Type ArgType => field?.FieldType ?? property!.PropertyType;

    public static List<CommandParameter> Of(Type type)
    {
        var list = new List<CommandParameter>();
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var f in type.GetFields(flags))
            if (typeof(CommandArg).IsAssignableFrom(f.FieldType)) list.Add(Make(f, f.Name, null, f));
        foreach (var p in type.GetProperties(flags))
            if (typeof(CommandArg).IsAssignableFrom(p.PropertyType) && p.CanWrite && p.GetIndexParameters().Length == 0)
                list.Add(Make(p, p.Name, p, null));
        return list;
    }

    private static CommandParameter Make(MemberInfo member, string name, PropertyInfo? property, FieldInfo? field)
    {
        var alias = member.GetCustomAttribute<ArgAliasAttribute>()?.Alias ?? name;
        return new CommandParameter(alias, field, property, member.IsDefined(typeof(RequiredArgAttribute)));
    }

    /// <summary>The command's argument object, made when the command left it null.</summary>
    public CommandArg ArgOf(StoryCommand command)
    {
        var arg = (CommandArg?)(field is not null ? field.GetValue(command) : property!.GetValue(command));
        if (arg is not null) return arg;
        arg = (CommandArg)Activator.CreateInstance(ArgType)!;
        if (field is not null) field.SetValue(command, arg);
        else property!.SetValue(command, arg);
        return arg;
    }
}
