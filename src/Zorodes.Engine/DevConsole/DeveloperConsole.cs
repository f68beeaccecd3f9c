using System.Text;
using Zorodes.Engine.DI;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.DevConsole;

/// <summary>
/// Runs console lines against the registered commands in tester builds, keeping the history and the output the
/// overlay shows. Every line and its outcome is logged; a failing command is logged and the console carries on.
/// </summary>
public sealed class DeveloperConsole : IDisposable
{
    public const int HistoryLimit = 50;
    public const int OutputLimit = 200;
    public const string OffMessage = "Console is off (not a tester build)";

    private const string Tag = "[DeveloperConsole] ";
    private const int NobodyLogging = -1;

    private int _selfLogThread = NobodyLogging;
    private bool _disposed;

    [Inject]
    public DeveloperConsole(HostOptions options, ConsoleCommandRegistry commands)
        : this((options ?? throw new ArgumentNullException(nameof(options))).Tester, commands)
    {
    }

    public DeveloperConsole(bool enabled, ConsoleCommandRegistry? commands = null)
    {
        Enabled = enabled;
        Commands = commands ?? new ConsoleCommandRegistry();
        Commands.Register("help", new Func<string?, string>(Help), "Lists the commands, or shows how to call one");
        Commands.Register("list", new Func<string?, string>(List), "Lists the commands whose name contains the filter");
        Commands.Register("clear", new Action(Output.Clear), "Empties the console output");
        // Release builds never pay for mirroring the log.
        if (enabled) Log.MessageReceived += OnLogMessage;
    }

    /// <summary>Only tester builds run commands; otherwise every line is refused.</summary>
    public bool Enabled { get; }

    public ConsoleCommandRegistry Commands { get; }

    public ConsoleHistory History { get; } = new(HistoryLimit);

    /// <summary>What the console printed, plus the warnings and errors logged anywhere in the game.</summary>
    public ConsoleOutput Output { get; } = new(OutputLimit);

    public ConsoleResult Execute(string? line)
    {
        var text = line?.Trim() ?? "";
        if (text.Length == 0) return new ConsoleResult(ConsoleStatus.BadArguments, "empty line");

        Report(ConsoleLineKind.Input, "> " + text);
        if (!Enabled) return Refuse(ConsoleStatus.Disabled, OffMessage);
        History.Add(text);

        // A command may run another line, so the tokens are not shared between calls.
        var tokens = new List<string>();
        if (!ConsoleTokenizer.TryTokenize(text, tokens, out var error)) return Refuse(ConsoleStatus.BadArguments, $"{text}: {error}");
        if (tokens.Count == 0) return Refuse(ConsoleStatus.BadArguments, $"{text}: no command name");

        var command = Commands.Find(tokens[0]);
        if (command is null) return Refuse(ConsoleStatus.NotFound, $"Unknown command '{tokens[0]}'{Suggestions(tokens[0])}; type help for the list");
        if (!ConsoleCommandParser.TryBind(command, tokens, 1, out var arguments, out error)) return Refuse(ConsoleStatus.BadArguments, error);

        object? returned;
        try { returned = command.Invoke(arguments); }
        catch (ConsoleRefusedException ex) { return Refused(command, ex); }
        catch (Exception ex) { return Fail(command, ex); }
        return Finish(command, returned);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Log.MessageReceived -= OnLogMessage;
    }

    private ConsoleResult Finish(ConsoleCommand command, object? returned)
    {
        var task = AsTask(returned);
        if (task is null) return Succeed(ResultText(command, returned));
        if (!task.IsCompleted)
        {
            WatchAsync(command, task).Forget();
            return Succeed($"{command.Name} started");
        }
        if (task.IsCanceled) return Succeed($"{command.Name} was cancelled");
        if (task.IsFaulted) return Unwrap(task.Exception!) is ConsoleRefusedException refused ? Refused(command, refused) : Fail(command, Unwrap(task.Exception!));
        return Succeed(ResultText(command, TaskResult(command, task)));
    }

    private async Task WatchAsync(ConsoleCommand command, Task task)
    {
        try { await task; }
        catch (OperationCanceledException)
        {
            Report(ConsoleLineKind.Result, $"{command.Name} was cancelled");
            return;
        }
        catch (ConsoleRefusedException ex)
        {
            Refused(command, ex);
            return;
        }
        catch (Exception ex)
        {
            Fail(command, ex);
            return;
        }
        Report(ConsoleLineKind.Result, ResultText(command, TaskResult(command, task)));
    }

    private ConsoleResult Succeed(string message)
    {
        Report(ConsoleLineKind.Result, message);
        return new ConsoleResult(ConsoleStatus.Ok, message);
    }

    private ConsoleResult Refuse(ConsoleStatus status, string message)
    {
        Report(ConsoleLineKind.Warning, message);
        return new ConsoleResult(status, message);
    }

    private ConsoleResult Refused(ConsoleCommand command, ConsoleRefusedException refusal) =>
        Refuse(ConsoleStatus.Refused, $"{command.Name} refused: {refusal.Message}");

    private ConsoleResult Fail(ConsoleCommand command, Exception exception)
    {
        var message = $"{command.Name} failed: {exception.GetType().Name}: {exception.Message}";
        Output.Add(ConsoleLineKind.Error, message);
        WhileSelfLogging(() => Log.Exception(exception, Tag + command.Name + " failed"));
        return new ConsoleResult(ConsoleStatus.Failed, message);
    }

    /// <summary>Prints a line and logs it; our own log lines are not mirrored back into the output.</summary>
    private void Report(ConsoleLineKind kind, string message)
    {
        Output.Add(kind, message);
        WhileSelfLogging(() =>
        {
            if (kind == ConsoleLineKind.Warning) Log.Warning(Tag + message);
            else if (kind == ConsoleLineKind.Error) Log.Error(Tag + message);
            else Log.Info(Tag + message);
        });
    }

    private void WhileSelfLogging(Action log)
    {
        var previous = _selfLogThread;
        _selfLogThread = Environment.CurrentManagedThreadId;
        try { log(); }
        finally { _selfLogThread = previous; }
    }

    private void OnLogMessage(LogLevel level, string message, string stackTrace)
    {
        if (level == LogLevel.Info || _selfLogThread == Environment.CurrentManagedThreadId) return;
        Output.Add(level == LogLevel.Error ? ConsoleLineKind.Error : ConsoleLineKind.Warning, message);
    }

    private string Help(string? command = null)
    {
        if (command is null) return "Commands (help <name> shows one):\n" + List(null);
        var found = Commands.Find(command);
        if (found is null) return $"No command named '{command}'";
        var sb = new StringBuilder(found.Usage);
        if (found.Alias is not null && Commands.Answers(found, found.Alias)) sb.Append("\n  also: ").Append(found.Alias);
        if (!string.IsNullOrEmpty(found.Help)) sb.Append("\n  ").Append(found.Help);
        return sb.ToString();
    }

    private string List(string? filter = null)
    {
        var sb = new StringBuilder();
        foreach (var command in Commands.Live())
        {
            var alias = command.Alias is not null && Commands.Answers(command, command.Alias) ? command.Alias : null;
            var shadowed = !Commands.Answers(command, command.Name);
            if (filter is not null
                && !command.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)
                && !(alias?.Contains(filter, StringComparison.OrdinalIgnoreCase) ?? false)) continue;
            if (sb.Length > 0) sb.Append('\n');
            // A full name taken over by another command is shown under the alias that still reaches it.
            sb.Append(shadowed ? alias + command.Usage[command.Name.Length..] : command.Usage);
            if (alias is not null && !shadowed) sb.Append("  (").Append(alias).Append(')');
            if (!string.IsNullOrEmpty(command.Help)) sb.Append(" - ").Append(command.Help);
        }
        if (sb.Length == 0) return filter is null ? "No commands" : $"No command matches '{filter}'";
        return sb.ToString();
    }

    private string Suggestions(string name)
    {
        var close = new List<string>();
        foreach (var command in Commands.Live())
        {
            if (close.Count == 3) break;
            var shown = command.Alias ?? command.Name;
            if (shown.Contains(name, StringComparison.OrdinalIgnoreCase) || name.Contains(shown, StringComparison.OrdinalIgnoreCase))
                close.Add(shown);
        }
        return close.Count == 0 ? "" : " (did you mean " + string.Join(", ", close) + "?)";
    }

    private static string ResultText(ConsoleCommand command, object? value) => value switch
    {
        null => $"{command.Name} done",
        string { Length: 0 } => $"{command.Name} done",
        string s => s,
        _ => ConsoleValueConverter.Format(value),
    };

    private static Task? AsTask(object? returned) => returned switch
    {
        Task task => task,
        ValueTask valueTask => valueTask.AsTask(),
        not null when returned.GetType().IsGenericType && returned.GetType().GetGenericTypeDefinition() == typeof(ValueTask<>)
            => (Task?)returned.GetType().GetMethod(nameof(ValueTask<int>.AsTask))!.Invoke(returned, null),
        _ => null,
    };

    /// <summary>The value of a finished Task&lt;T&gt;; null when the command was declared as a plain Task.</summary>
    private static object? TaskResult(ConsoleCommand command, Task task)
    {
        // Async methods hand back a Task<VoidTaskResult> even for plain Task, so the declared type decides.
        var declared = command.ReturnType;
        if (!declared.IsGenericType) return null;
        var definition = declared.GetGenericTypeDefinition();
        if (definition != typeof(Task<>) && definition != typeof(ValueTask<>)) return null;
        return task.GetType().GetProperty(nameof(Task<int>.Result))!.GetValue(task);
    }

    private static Exception Unwrap(AggregateException exception)
    {
        var flat = exception.Flatten();
        return flat.InnerExceptions.Count == 1 ? flat.InnerExceptions[0] : flat;
    }
}
