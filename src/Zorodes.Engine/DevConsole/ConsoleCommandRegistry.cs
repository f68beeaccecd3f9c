using System.ComponentModel;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zorodes.Engine.Reflection;

namespace Zorodes.Engine.DevConsole;

/// <summary>
/// Every command the console knows, looked up case-insensitively by full name or by the name without "Cmd_".
/// A later registration of a name wins (with a warning) and the earlier one comes back when the later is unregistered.
/// </summary>
public sealed class ConsoleCommandRegistry
{
    public const string Prefix = "Cmd_";
    public const string CheatsSuffix = "Cheats";

    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The last entry of each list is the live one; earlier ones are shadowed.
    private readonly Dictionary<string, List<ConsoleCommand>> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<ConsoleCommand> _all = new();

    /// <summary>Commands in registration order, including shadowed ones.</summary>
    public IReadOnlyList<ConsoleCommand> All => _all;

    /// <summary>Registers the Cmd_ methods of <paramref name="holder"/>'s type, instance ones bound to it; registering again refreshes them.</summary>
    public int RegisterHolder(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (holder is Type type) return RegisterType(type);
        Remove(holder, reflectedOnly: true);
        return RegisterMethods(holder.GetType(), holder, holder, includeInstance: true);
    }

    /// <summary>Registers the static Cmd_ methods of <paramref name="type"/>; Unregister(type) removes them.</summary>
    public int RegisterType(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        Remove(type, reflectedOnly: true);
        if (type.ContainsGenericParameters)
        {
            Log.Warning($"[DeveloperConsole] {type.Name} is an open generic type; its commands are skipped");
            return 0;
        }
        return RegisterMethods(type, type, null, includeInstance: false);
    }

    /// <summary>
    /// Registers every class named *Cheats in <paramref name="assembly"/>: instance commands on the object
    /// <paramref name="resolveInstance"/> returns, static ones always.
    /// </summary>
    public int ScanAssembly(Assembly assembly, Func<Type, object?> resolveInstance)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        ArgumentNullException.ThrowIfNull(resolveInstance);
        var count = 0;
        foreach (var type in CheatTypes(assembly))
        {
            var isStatic = type.IsAbstract && type.IsSealed;
            object? instance = null;
            if (!isStatic && !type.IsAbstract)
            {
                try { instance = resolveInstance(type); }
                catch (Exception ex) { Log.Exception(ex, $"[DeveloperConsole] Resolving {type.Name} failed"); }
            }
            if (instance is not null)
            {
                count += RegisterHolder(instance);
                continue;
            }
            if (!isStatic && HasInstanceCommands(type))
                Log.Warning($"[DeveloperConsole] No instance of {type.Name}; only its static commands are registered");
            count += RegisterType(type);
        }
        return count;
    }

    /// <summary>
    /// Registers <paramref name="handler"/> under <paramref name="name"/> (and its short form when it starts with Cmd_).
    /// Unregister takes the delegate's target (a screen registering its own method), or the delegate itself when static.
    /// </summary>
    public bool Register(string name, Delegate handler, string? help = null)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!IsValidName(name))
        {
            Log.Warning($"[DeveloperConsole] '{name}' is not a usable command name (empty or has spaces or quotes)");
            return false;
        }
        var method = handler.Method;
        var invokeParameters = handler.GetType().GetMethod("Invoke")!.GetParameters();
        // The method's own parameters carry names and defaults; the delegate's signature is what we can pass.
        var methodParameters = method.GetParameters();
        var parameters = methodParameters.Length == invokeParameters.Length ? methodParameters : invokeParameters;
        var owner = handler.Target ?? handler;
        var command = Build(name, help, owner, $"Register(\"{name}\")", parameters, method.ReturnType, handler.DynamicInvoke, reflected: false);
        if (command is null) return false;
        // The same owner registering a name again (a screen shown twice) replaces it quietly.
        RemoveWhere(c => !c.IsReflected && ReferenceEquals(c.Owner, owner) && string.Equals(c.Name, name, StringComparison.OrdinalIgnoreCase));
        Add(command);
        return true;
    }

    /// <summary>Removes every command registered with <paramref name="holder"/>, bringing back the ones they shadowed.</summary>
    public int Unregister(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        return Remove(holder, reflectedOnly: false);
    }

    public ConsoleCommand? Find(string name)
    {
        if (string.IsNullOrEmpty(name) || !_byName.TryGetValue(name, out var list) || list.Count == 0) return null;
        return list[^1];
    }

    /// <summary>The live commands, each once, sorted by name.</summary>
    public List<ConsoleCommand> Live()
    {
        var live = new List<ConsoleCommand>();
        foreach (var command in _all)
            if (IsLive(command)) live.Add(command);
        live.Sort(static (a, b) => string.Compare(a.Name, b.Name, StringComparison.OrdinalIgnoreCase));
        return live;
    }

    /// <summary>True when typing <paramref name="name"/> runs <paramref name="command"/>.</summary>
    public bool Answers(ConsoleCommand command, string? name) =>
        name is not null && ReferenceEquals(Find(name), command);

    private bool IsLive(ConsoleCommand command) => Answers(command, command.Name) || Answers(command, command.Alias);

    private int RegisterMethods(Type type, object owner, object? target, bool includeInstance)
    {
        var count = 0;
        var seen = new Dictionary<string, Type>(StringComparer.Ordinal);
        // Derived types first, so an override or a hiding method wins over the base one.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(DeclaredMethods))
            {
                if (!method.Name.StartsWith(Prefix, StringComparison.Ordinal) || method.IsSpecialName) continue;
                if (method.IsDefined(typeof(CompilerGeneratedAttribute), false)) continue;
                // A holder that registers its commands by name hides the methods from the scan.
                if (method.GetCustomAttribute<BrowsableAttribute>()?.Browsable == false) continue;
                if (!method.IsStatic && !includeInstance) continue;
                if (seen.TryGetValue(method.Name, out var firstType))
                {
                    if (firstType == t)
                        Log.Warning($"[DeveloperConsole] {t.Name}.{method.Name} has overloads; only the first is registered");
                    continue;
                }
                seen[method.Name] = t;
                if (method.ContainsGenericParameters)
                {
                    Log.Warning($"[DeveloperConsole] Skipping {t.Name}.{method.Name}: generic methods can't be typed at a console");
                    continue;
                }
                var bound = method.IsStatic ? null : target;
                var help = method.GetCustomAttribute<DescriptionAttribute>()?.Description;
                var command = Build(method.Name, help, owner, $"{t.Name}.{method.Name}", method.GetParameters(), method.ReturnType,
                    args => method.Invoke(bound, args), reflected: true);
                if (command is null) continue;
                Add(command);
                count++;
            }
        }
        return count;
    }

    private static ConsoleCommand? Build(string name, string? help, object owner, string source, ParameterInfo[] infos,
        Type returnType, Func<object?[], object?> invoke, bool reflected)
    {
        var parameters = new ConsoleParameter[infos.Length];
        for (var i = 0; i < infos.Length; i++)
        {
            var p = ConsoleParameter.From(infos[i], out var error);
            if (p is null)
            {
                Log.Warning($"[DeveloperConsole] Skipping {source}: {error}");
                return null;
            }
            parameters[i] = p;
        }
        return new ConsoleCommand(name, ShortName(name), help, owner, source, parameters, returnType, invoke, reflected);
    }

    private void Add(ConsoleCommand command)
    {
        _all.Add(command);
        AddName(command.Name, command);
        if (command.Alias is not null) AddName(command.Alias, command);
    }

    private void AddName(string name, ConsoleCommand command)
    {
        if (!_byName.TryGetValue(name, out var list))
        {
            _byName[name] = [command];
            return;
        }
        if (list.Count > 0)
            Log.Warning($"[DeveloperConsole] '{name}' from {command.Source} replaces the one from {list[^1].Source}");
        list.Add(command);
    }

    private int Remove(object owner, bool reflectedOnly) =>
        RemoveWhere(c => ReferenceEquals(c.Owner, owner) && (c.IsReflected || !reflectedOnly));

    private int RemoveWhere(Predicate<ConsoleCommand> match)
    {
        var removed = _all.RemoveAll(match);
        if (removed == 0) return 0;
        foreach (var list in _byName.Values) list.RemoveAll(match);
        var empty = new List<string>();
        foreach (var (name, list) in _byName)
            if (list.Count == 0) empty.Add(name);
        foreach (var name in empty) _byName.Remove(name);
        return removed;
    }

    private static string? ShortName(string name) =>
        name.Length > Prefix.Length && name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase) ? name[Prefix.Length..] : null;

    private static bool IsValidName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        foreach (var c in name)
            if (char.IsWhiteSpace(c) || c == '"') return false;
        return true;
    }

    private static bool HasInstanceCommands(Type type)
    {
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (m.Name.StartsWith(Prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The classes ScanAssembly registers, in the order the assembly defines them.</summary>
    public static List<Type> CheatTypes(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        // Only the types named *Cheats are loaded, not the whole assembly.
        var types = TypeDefinitionIndex.For(assembly).NamedEndingWith(CheatsSuffix, out var incomplete);
        if (incomplete) Log.Warning($"[DeveloperConsole] Some types of {assembly.GetName().Name} failed to load; scanning the rest");
        types.RemoveAll(type => !type.IsClass || type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute), false)
                                || !type.Name.EndsWith(CheatsSuffix, StringComparison.Ordinal));
        return types;
    }
}
