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
    // What the running command logged as warnings or errors on its own thread; null while no command runs.
    private List<string>? _commandProblems;
    private int _commandThread = NobodyLogging;
    private string _commandTag = "";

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
        // Checked before the command runs: a huge count must not allocate or loop before it is turned down.
        if (ConsoleCommandParser.RangeRefusal(command, arguments) is { } outside) return Refused(command, new ConsoleRefusedException(outside));

        object? returned;
        var outerProblems = _commandProblems;
        var outerThread = _commandThread;
        var outerTag = _commandTag;
        var problems = new List<string>();
        _commandProblems = problems;
        _commandThread = Environment.CurrentManagedThreadId;
        _commandTag = "[" + OwnerName(command) + "]";
        try { returned = command.Invoke(arguments); }
        catch (ConsoleRefusedException ex) { return Refused(command, ex); }
        catch (Exception ex) { return Fail(command, ex); }
        finally
        {
            _commandProblems = outerProblems;
            _commandThread = outerThread;
            _commandTag = outerTag;
        }
        // A command with nothing to say that warned in its own name while it ran did not do what was asked; it must
        // not read "done". Warnings other classes log on the way (tagged with their own name) leave it a success.
        if (problems.Count > 0 && IsSilent(command, returned)) return Refused(command, new ConsoleRefusedException(problems[0]));
        return Finish(command, returned);
    }

    /// <summary>Nothing to print: no value, an empty text, or a plain task that already finished.</summary>
    private static bool IsSilent(ConsoleCommand command, object? returned) => returned switch
    {
        null or string { Length: 0 } => true,
        Task { IsCompletedSuccessfully: true } => command.ReturnType == typeof(Task),
        ValueTask { IsCompletedSuccessfully: true } => true,
        _ => false,
    };

    /// <summary>
    /// A line in the command's own name, tagged with its class. Anything else (another class's notice, a shared
    /// service's missing sound or text) is something it met on the way and leaves it a success.
    /// </summary>
    private bool IsCommandsOwn(string message) => message.StartsWith(_commandTag, StringComparison.Ordinal);

    /// <summary>The class that holds the command ("DiceCheats" of "DiceCheats.Cmd_Dice"), or the delegate's owner.</summary>
    private static string OwnerName(ConsoleCommand command)
    {
        if (command.IsReflected)
        {
            var dot = command.Source.IndexOf('.');
            return dot > 0 ? command.Source[..dot] : command.Source;
        }
        return command.Owner is Delegate ? command.Name : command.Owner.GetType().Name;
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
        WhileSelfLogging(() => Log.AnswerException(exception, Tag + command.Name + " failed"));
        return new ConsoleResult(ConsoleStatus.Failed, message);
    }

    /// <summary>
    /// Prints a line and logs it, every time: the same refusal twice is two answers, not a repeat to count. Our own
    /// log lines are not mirrored back into the output.
    /// </summary>
    private void Report(ConsoleLineKind kind, string message)
    {
        Output.Add(kind, message);
        WhileSelfLogging(() => Log.Answer(kind switch
        {
            ConsoleLineKind.Warning => LogLevel.Warning,
            ConsoleLineKind.Error => LogLevel.Error,
            _ => LogLevel.Info,
        }, Tag + message));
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
        if (_commandThread == Environment.CurrentManagedThreadId && IsCommandsOwn(message)) _commandProblems?.Add(message);
        Output.Add(level == LogLevel.Error ? ConsoleLineKind.Error : ConsoleLineKind.Warning, message);
    }

    private string Help(string? command = null)
    {
        if (command is null) return "Commands (help <name> shows one):\n" + List(null);
        var found = Commands.Find(command);
        if (found is null) return $"No command named '{command}'";
        var shown = ShownName(found);
        var sb = new StringBuilder(ShownUsage(found, shown));
        if (shown != found.Name && Commands.Answers(found, found.Name)) sb.Append("\n  also: ").Append(found.Name);
        if (!string.IsNullOrEmpty(found.Help)) sb.Append("\n  ").Append(found.Help);
        foreach (var p in found.Parameters)
            if (p.Range is not null) sb.Append("\n  ").Append(p.Name).Append(": ").Append(p.Range);
        return sb.ToString();
    }

    private string List(string? filter = null)
    {
        var lines = new List<string>();
        foreach (var command in Commands.Live())
        {
            if (filter is not null
                && !command.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)
                && !(command.Alias?.Contains(filter, StringComparison.OrdinalIgnoreCase) ?? false)) continue;
            var line = ShownUsage(command, ShownName(command));
            lines.Add(string.IsNullOrEmpty(command.Help) ? line : line + " - " + command.Help);
        }
        if (lines.Count == 0) return filter is null ? "No commands" : $"No command matches '{filter}'";
        lines.Sort(StringComparer.OrdinalIgnoreCase);
        return string.Join('\n', lines);
    }

    /// <summary>The name a player types: the short one when it reaches the command, else the full one.</summary>
    private string ShownName(ConsoleCommand command) =>
        command.Alias is not null && Commands.Answers(command, command.Alias) ? command.Alias : command.Name;

    private static string ShownUsage(ConsoleCommand command, string shown) => shown + command.Usage[command.Name.Length..];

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
