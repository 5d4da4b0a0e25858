/*
 * Maps the argument-typed members of a command class to the names script lines use.
 * CommandRegistry calls Of when a class is registered and keeps the list; for each argument of a
 * line it finds an entry by name and assigns the text to the object ArgOf returns. Entries
 * describe the type and hold no command, so one list serves all its instances.
 */
using System.Reflection;

namespace Novella.Story.Commands;

/// <summary>One parameter member of a command class: the name lines use, its field or property and whether it is required.</summary>
internal sealed class CommandParameter
{
    /// <summary>
    /// Exactly one of these two is non-null, because Of passes Make either a field or a property;
    /// the null-forgiving accesses rely on it.
    /// </summary>
    private readonly FieldInfo? fieldInfo;
    private readonly PropertyInfo? propertyInfo;

    private CommandParameter(string name, FieldInfo? fieldInfo, PropertyInfo? propertyInfo, bool required)
    {
        Name = name;
        this.fieldInfo = fieldInfo;
        this.propertyInfo = propertyInfo;
        Required = required;
    }

    public string Name { get; }

    public bool Required { get; }

    private Type ArgType => fieldInfo?.FieldType ?? propertyInfo!.PropertyType;

    public static List<CommandParameter> Of(Type type)
    {
        var list = new List<CommandParameter>();
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var f in type.GetFields(flags))
            if (typeof(CommandArg).IsAssignableFrom(f.FieldType)) list.Add(Make(f, f, null));
        // Properties without a setter or with an index are left out, since ArgOf may have to set
        // the member and passes no index.
        foreach (var p in type.GetProperties(flags))
            if (typeof(CommandArg).IsAssignableFrom(p.PropertyType) && p.CanWrite && p.GetIndexParameters().Length == 0)
                list.Add(Make(p, null, p));
        return list;
    }

    private static CommandParameter Make(MemberInfo member, FieldInfo? f, PropertyInfo? p)
    {
        var alias = member.GetCustomAttribute<ArgAliasAttribute>()?.Alias ?? member.Name;
        return new CommandParameter(alias, f, p, member.IsDefined(typeof(RequiredArgAttribute)));
    }

    /// <summary>The command's argument object, made when the command left it null.</summary>
    public CommandArg ArgOf(StoryCommand command)
    {
        var arg = (CommandArg?)(fieldInfo is not null ? fieldInfo.GetValue(command) : propertyInfo!.GetValue(command));
        if (arg is not null) return arg;
        // Needs the declared type to be concrete with a public parameterless constructor; a member
        // declared as CommandArg itself would throw here when null.
        arg = (CommandArg)Activator.CreateInstance(ArgType)!;
        if (fieldInfo is not null) fieldInfo.SetValue(command, arg);
        else propertyInfo!.SetValue(command, arg);
        return arg;
    }
}
