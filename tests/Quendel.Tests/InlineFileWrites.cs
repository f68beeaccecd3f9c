using System.Runtime.CompilerServices;
using Zorodes.Engine;

namespace Quendel.Tests;

/// <summary>The tests read the files a frame wrote right after it: the writers write before they return. The writer tests make background queues themselves.</summary>
internal static class InlineFileWrites
{
    [ModuleInitializer]
    internal static void Init() => FileWriteQueue.InlineByDefault = true;
}
