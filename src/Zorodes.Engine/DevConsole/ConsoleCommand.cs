using System.Reflection;
using System.Text;

namespace Zorodes.Engine.DevConsole;

/// <summary>A command the console can run: a method bound to its target, with the names it answers to.</summary>
public sealed class ConsoleCommand
{
    private readonly Func<object?[], object?> _invoke;

    internal ConsoleCommand(string name, string? alias, string? help, object owner, string source,
        ConsoleParameter[] parameters, Type returnType, Func<object?[], object?> invoke, bool isReflected)
    {
        Name = name;
        Alias = alias;
        Help = help;
        Owner = owner;
        Source = source;
        Parameters = parameters;
        ReturnType = returnType;
        _invoke = invoke;
        IsReflected = isReflected;
        Usage = BuildUsage(name, parameters);
    }

    /// <summary>The full name: the method name ("Cmd_Dice") or the name given to Register.</summary>
    public string Name { get; }

    /// <summary>The name without the Cmd_ prefix ("Dice"), or null when there is none.</summary>
    public string? Alias { get; }

    public string? Help { get; }

    /// <summary>The holder, type or delegate target the command was registered with; Unregister matches it.</summary>
    public object Owner { get; }

    /// <summary>Where the command comes from, for warnings: "DiceCheats.Cmd_Dice".</summary>
    public string Source { get; }

    public IReadOnlyList<ConsoleParameter> Parameters { get; }

    public Type ReturnType { get; }

    /// <summary>Found as a Cmd_ method rather than given to Register.</summary>
    public bool IsReflected { get; }

    /// <summary>"Cmd_Dice &lt;value:int&gt; [times:int=1]".</summary>
    public string Usage { get; }

    /// <summary>Calls the method; exceptions it throws come out unwrapped.</summary>
    public object? Invoke(object?[] arguments)
    {
        try { return _invoke(arguments); }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex.InnerException).Throw();
            throw;
        }
    }

    private static string BuildUsage(string name, ConsoleParameter[] parameters)
    {
        if (parameters.Length == 0) return name;
        var sb = new StringBuilder(name);
        foreach (var p in parameters) sb.Append(' ').Append(p.Usage);
        return sb.ToString();
    }
}
