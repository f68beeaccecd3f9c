using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;
using Zorodes.Engine;

namespace Zorodes.Engine.Tests;

/// <summary>
/// Runs every test collection inside an engine context of its own, entered before its fixtures and constructors and
/// left after its last Dispose. A class outside any named collection is a collection of its own, so classes that run
/// at the same time never share a world, loop hooks, clock, scenes or log captures; the classes of one serial
/// collection share its context as they share everything else. The context flows with the async flow, so it follows a
/// test across the runner's threads.
/// </summary>
public sealed class OwnEngineContextPerCollection(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider source, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, source, diagnostics)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageSink executionMessages, ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, executionMessages, options)
    {
        protected override async Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource)
        {
            // Entered in this async method, so it ends with it: the next collection starts from a fresh context.
            using var scope = EngineContext.Enter(new EngineContext());
            return await base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellationTokenSource);
        }
    }
}
