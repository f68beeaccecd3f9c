/*
 * Checks how scenes and objects come and go: single and additive scene loads, unloading, cloning
 * with Instantiate, and type searches. Scene tests first register a builder per scene name, then
 * load by that name and inspect the roots or search results. Clone tests use a component holding a
 * reference, a list, a number and a delegate, since each of these is treated differently in a
 * copy. Asynchronous work completes only when a test runs Frame.
 */
using System.Numerics;

namespace Zorodes.Engine.Tests.Core;

public sealed class Holder : MonoBehaviour
{
    public Transform? Target;
    public List<GameObject> Items = new();
    public int Value;
    public Action? Handler;
    public int AwakeCount;

    protected override void Awake() => AwakeCount++;
}

public sealed class SceneAndCloneTests : EngineTestBase
{
    [Fact]
    public void SingleLoadReplacesScenesButKeepsDontDestroyOnLoad()
    {
        SceneManager.RegisterBuilder("A", _ => new GameObject("inA"));
        SceneManager.RegisterBuilder("B", _ => new GameObject("inB"));
        var changes = new List<string>();
        SceneManager.activeSceneChanged += (from, to) => changes.Add($"{from.name}->{to.name}");

        SceneManager.LoadScene("A");
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        // Single would throw if the keeper were still a root of scene A, so this also shows that
        // DontDestroyOnLoad took it out.
        var inA = SceneManager.GetActiveScene().GetRootGameObjects().Single();
        SceneManager.LoadScene("B");

        Assert.True(inA.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.Equal("B", SceneManager.GetActiveScene().name);
        Assert.Equal(new[] { "inB" }, SceneManager.GetActiveScene().GetRootGameObjects().Select(g => g.name));
        // The first entry starts from "Untitled" because that scene is active before anything is
        // loaded.
        Assert.Equal(new[] { "Untitled->A", "A->B" }, changes);
    }

    [Fact]
    public void AdditiveLoadsFinishAtFrameEndAndUnloadDestroysOnlyThatScene()
    {
        SceneManager.RegisterBuilder("Main", _ => new GameObject("main"));
        SceneManager.RegisterBuilder("Fight", _ => new GameObject("fighter"));
        SceneManager.LoadScene("Main");
        var op = SceneManager.LoadSceneAsync("Fight", LoadSceneMode.Additive);
        Assert.False(op.isDone);
        Frame();
        Assert.True(op.isDone);
        Assert.Equal(2, SceneManager.sceneCount);
        // An additive load leaves the active scene as it was, although two scenes are now open.
        Assert.Equal("Main", SceneManager.GetActiveScene().name);
        Assert.NotNull(EngineObject.FindObjectsOfType<Transform>().SingleOrDefault(t => t.name == "fighter"));

        SceneManager.UnloadSceneAsync("Fight");
        Frame();
        Assert.Equal(1, SceneManager.sceneCount);
        Assert.Null(EngineObject.FindObjectsOfType<Transform>().SingleOrDefault(t => t.name == "fighter"));
    }

    [Fact]
    public void LoadingAnUnknownSceneFailsLoudly()
    {
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nope"));
    }

    [Fact]
    public void InstantiateRemapsInnerReferencesAndCopiesData()
    {
        var template = new GameObject("tpl");
        var child = new GameObject("child");
        child.transform.SetParent(template.transform);
        child.transform.localPosition = new Vector3(1, 2, 3);
        var outside = new GameObject("outside");
        var h = template.AddComponent<Holder>();
        // The child lies inside the template, so references to it must point into the copy;
        // "outside" does not, so the copy keeps the same object.
        h.Target = child.transform;
        h.Items.Add(child);
        h.Items.Add(outside);
        h.Value = 7;
        h.Handler = () => { };

        var parent = new GameObject("parent").transform;
        var copy = EngineObject.Instantiate(template, parent);
        var ch = copy.GetComponent<Holder>()!;

        Assert.Equal("tpl(Clone)", copy.name);
        Assert.Same(parent, copy.transform.parent);
        Assert.NotSame(h, ch);
        Assert.Equal(7, ch.Value);
        Assert.Same(copy.transform.GetChild(0), ch.Target);
        Assert.NotSame(h.Items, ch.Items);
        Assert.Same(copy.transform.GetChild(0).gameObject, ch.Items[0]);
        Assert.Same(outside, ch.Items[1]);
        // The delegate is the one field that is not carried over; the copy starts without a
        // handler.
        Assert.Null(ch.Handler);
        Assert.Equal(new Vector3(1, 2, 3), ch.Target!.localPosition);
        // Data fields are copied, then the copy wakes up on its own.
        Assert.Equal(h.AwakeCount + 1, ch.AwakeCount);
    }

    [Fact]
    public void InstantiatingComponentReturnsTheCopysComponent()
    {
        var template = new GameObject("tpl");
        // Switched off before the component is added, so Awake runs on neither the template nor
        // its inactive copy and both counts stay 0.
        template.SetActive(false);
        var h = template.AddComponent<Holder>();
        var c = EngineObject.Instantiate(h);
        Assert.NotSame(h, c);
        Assert.False(c.gameObject.activeSelf);
        Assert.Equal(0, c.AwakeCount);
    }

    [Fact]
    public void FindObjectsOfTypeSkipsInactiveUnlessAsked()
    {
        var a = new GameObject("a").AddComponent<Holder>();
        var b = new GameObject("b").AddComponent<Holder>();
        // Deactivating b hides it from the default search, which returns a alone; passing true
        // brings the count back to 2.
        b.gameObject.SetActive(false);
        Assert.Equal(new[] { a }, EngineObject.FindObjectsOfType<Holder>());
        Assert.Equal(2, EngineObject.FindObjectsOfType<Holder>(true).Count);
    }
}
