/*
 * Checks the shared pool that hands out objects by class and subtype. Binding the pool and calling
 * Init makes the initial copies, hidden under one node per class; Get then takes an idle copy or
 * makes a new one, and Push hides it and returns it to its node. The static Get and the objects'
 * own Push both reach the pool through its static instance, so tests bind it first, except the one
 * that checks what happens without it.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Pools;

public sealed class PoolTests : FrameTestBase
{
    private readonly Popup _popupTemplate;
    private readonly Popup _coinTemplate;
    private readonly MPoolObject _spareTemplate;
    private readonly Pool _pool;

    public PoolTests()
    {
        // One initial copy for popup, none for coin and two for the spare, whose subtype is empty.
        _popupTemplate = Template<Popup>("popup", "popup_rovuvora", 1);
        _popupTemplate.label = "popup";
        // Values other than the defaults, so a test can tell that Get restores the template's
        // placement.
        _popupTemplate.transform.localPosition = new Vector3(1, 2, 3);
        _popupTemplate.transform.localScale = new Vector3(2, 2, 2);
        _coinTemplate = Template<Popup>("coin", "coin", 0);
        _coinTemplate.label = "coin";
        _spareTemplate = Template<MPoolObject>("spare", "", 2);
        // The leading null checks that an empty slot in the template list does not break Init.
        _pool = new Pool([null, _popupTemplate, _coinTemplate, _spareTemplate]);
    }

    [Fact]
    public void InitMakesTheInitialCopiesHiddenUnderTheClassNodeThatSurvivesSceneLoads()
    {
        TestServices.Bind(_pool).Init();

        Assert.Same(_pool, Pool.Instance);
        var bucket = PoolNode(typeof(Popup)).parent!;
        Assert.Equal("Pools", bucket.name);
        Assert.Equal("DontDestroyOnLoad", bucket.gameObject.scene.name);
        Assert.Equal(typeof(Popup).FullName + "Pool", PoolNode(typeof(Popup)).name);
        // Popup and coin are the same class and share this node: 1 + 0 initial copies give one
        // child.
        Assert.Single(PoolNode(typeof(Popup)).Children);
        Assert.Equal(2, PoolNode(typeof(MPoolObject)).childCount);
        Assert.All(bucket.Children.SelectMany(n => n.Children), c => Assert.False(c.gameObject.activeSelf));

        SceneManager.RegisterBuilder("Next", _ => { });
        SceneManager.LoadScene("Next");
        // A frame runs so that the scene change has taken place before the bucket is checked.
        Frame();
        Assert.True(bucket.IsAlive());
        Assert.Single(PoolNode(typeof(Popup)).Children);
    }

    [Fact]
    public void GetHandsOutTheIdleCopyThenMakesNewOnesAndReusesThePushedFirst()
    {
        TestServices.Bind(_pool).Init();
        // The copy made by Init is remembered to show that the first Get uses it before making
        // another.
        var idle = PoolNode(typeof(Popup)).GetChild(0).GetComponent<Popup>();

        var first = Pool.Get<Popup>("popup_rovuvora");
        var second = Pool.Get<Popup>("popup_rovuvora");

        Assert.Same(idle, first);
        Assert.NotSame(first, second);
        Assert.Equal("popup", second!.label);
        Assert.Equal(new PoolObject[] { first!, second }, _pool.ActiveObjects);

        // Second goes back before first and is handed out first below: idle copies form a queue,
        // unlike in ObjectPool, where the last hidden returns first.
        second.Push();
        first!.Push();
        Assert.Empty(_pool.ActiveObjects);
        Assert.Same(second, Pool.Get<Popup>("popup_rovuvora"));
        Assert.Same(first, Pool.Get<Popup>("popup_rovuvora"));
    }

    [Fact]
    public void TheSubtypePicksTheTemplateAndNullMeansEmpty()
    {
        TestServices.Bind(_pool).Init();

        Assert.Equal("coin", Pool.Get<Popup>("coin")!.label);
        Assert.Equal("popup", Pool.Get<Popup>("popup_rovuvora")!.label);
        // Null is treated as the empty subtype, which the spare template has.
        Assert.IsType<MPoolObject>(Pool.Get(typeof(MPoolObject), null));
        // No Popup template has an empty subtype, so the same null finds nothing here.
        Assert.Null(Pool.Get<Popup>(null));
    }

    [Fact]
    public void AMissingTemplateIsLoggedOnEveryCallAndGivesNull()
    {
        TestServices.Bind(_pool).Init();

        Assert.Null(Pool.Get<Popup>("popup_fight"));
        Assert.Null(Pool.Get<Popup>("popup_fight"));

        var message = "Can't find pool prefab for '" + typeof(Popup).FullName + "':'popup_fight'";
        // The failure is not remembered or silenced: two calls log the same message twice.
        Assert.Equal(new[] { message, message }, Logs.Errors);
        Assert.Empty(_pool.ActiveObjects);
    }

    [Fact]
    public void GetPlacesTheObjectLikeItsTemplateUnderTheGivenParentAndShowsIt()
    {
        TestServices.Bind(_pool).Init();
        var parent = new GameObject("hud").transform;
        var popup = Pool.Get<Popup>("popup_rovuvora", parent)!;
        // Moved away from the template's position, so the second Get has something to put back.
        popup.transform.localPosition = new Vector3(50, 50, 50);
        popup.Push();

        var again = Pool.Get<Popup>("popup_rovuvora", parent)!;

        Assert.Same(popup, again);
        Assert.Same(parent, again.transform.parent);
        Assert.Equal(new Vector3(1, 2, 3), again.transform.localPosition);
        Assert.Equal(new Vector3(2, 2, 2), again.transform.localScale);
        Assert.True(again.gameObject.activeSelf);
        // Only the last four calls count. The leading push comes from before the first Get, when
        // Init stored the initial copy; then follow the first Get, the Push and the second Get.
        Assert.Equal(new[] { "push", "pop", "push", "pop" }, again.Journal.Skip(again.Journal.Count - 4));

        var loose = Pool.Get<Popup>("coin")!;
        // Without a parent the object stays under its class node, even while in use.
        Assert.Same(PoolNode(typeof(Popup)), loose.transform.parent);
    }

    [Fact]
    public void PushHidesTheObjectUnderItsClassNodeAndASecondPushIsIgnored()
    {
        TestServices.Bind(_pool).Init();
        var parent = new GameObject("hud").transform;
        var popup = Pool.Get<Popup>("coin", parent)!;

        popup.Push();
        popup.Push();

        Assert.False(popup.gameObject.activeSelf);
        Assert.Same(PoolNode(typeof(Popup)), popup.transform.parent);
        // The warning belongs to the second push, since the first one is normal use.
        Assert.Single(Logs.Warnings);
        // Queued once only: two owners never share it.
        Assert.NotSame(Pool.Get<Popup>("coin"), Pool.Get<Popup>("coin"));
    }

    [Fact]
    public void WithoutABoundPoolNothingIsHandedOutAndThatIsLogged()
    {
        Assert.Null(Pool.Get<Popup>("popup_rovuvora"));
        // Push also needs the pool, so it logs one error and Get logs the other.
        _spareTemplate.Push();

        Assert.Equal(2, Logs.Errors.Count);
    }

    [Fact]
    public void AResetForgetsThePool()
    {
        TestServices.Bind(_pool).Init();
        // The instance is static and would otherwise outlive the pool that set it.
        PlayerLoop.ResetAll();
        Assert.Null(Pool.Instance);
    }

    private Transform PoolNode(Type type)
    {
        // Passing true includes inactive objects. Single makes the helper fail if there is no root
        // named Pools or more than one.
        var bucket = EngineObject.FindObjectsOfType<Transform>(true).Single(t => t.name == "Pools" && t.parent is null);
        return bucket.Children.Single(c => c.name == type.FullName + "Pool");
    }

    private static T Template<T>(string name, string subtype, int initialCount) where T : PoolObject
    {
        var go = new GameObject(name);
        // Templates are inactive, so a visible copy proves that Get switched it on.
        go.SetActive(false);
        var t = go.AddComponent<T>();
        t.poolObjectSubtype = subtype;
        t.initialSpawnCount = initialCount;
        return t;
    }

    public sealed class Popup : PoolObject
    {
        public string label = "";

        /// <summary>
        /// Left out of serialization, unlike label, which copies have to take over from their
        /// template.
        /// </summary>
        [NonSerialized] public List<string> Journal = new();

        public override void OnPop()
        {
            Journal.Add("pop");
            base.OnPop();
        }

        public override void OnPush()
        {
            Journal.Add("push");
            base.OnPush();
        }
    }
}
