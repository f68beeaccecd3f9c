using System.Runtime.CompilerServices;

// Namespaces: the folders Core/, Services/ and Routines/ share the root namespace Zorodes.Engine (the everyday types a
// game uses everywhere); every other folder is its own namespace, Zorodes.Engine.<Folder>. The engine knows nothing of
// the game: no game assembly and no game words belong here.
[assembly: InternalsVisibleTo("Zorodes.Engine.Tests")]
