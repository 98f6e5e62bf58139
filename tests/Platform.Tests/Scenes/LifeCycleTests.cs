/*
 * Checks the order in which nodes and components are created, run and destroyed, and how scenes,
 * copies and pools deal with them. Witness components write the calls they receive into one shared
 * list, and routines, awaits and tweens add their own words to it. Reading Heard joins the list
 * into one line and empties it. A test changes the stage, steps the engine and compares that line,
 * so the words and their order are the rule being kept.
 */
using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Platform.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Reading empties the list, so each check covers what came since the last one and a second
    /// read gives an empty string.
    /// </summary>
    private string Heard
    {
        get
        {
            var heard = string.Join(' ', _heard);
            _heard.Clear();
            return heard;
        }
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var witness = Stage.Add(NewWitness());
        // Runs up to its first yield at once, which is why "started" is heard before any frame.
        witness.Run(Steps());
        Awaiting().Forget();
        Tween.After(0f, () => _heard.Add("tween"));
        // Asked for before the first frame, yet the witness still gets that whole frame; disable
        // and destroy come after its end.
        witness.Node.Destroy();
        Assert.Equal("create enable started", Heard);

        _engine.Step();
        Assert.Equal("first fixed update routine await tween late end disable destroy", Heard);

        IEnumerable<Wait> Steps()
        {
            _heard.Add("started");
            yield return Wait.NextFrame;
            _heard.Add("routine");
            yield return Wait.EndOfFrame;
            _heard.Add("end");
        }

        async Task Awaiting()
        {
            await Delay.NextFrame();
            _heard.Add("await");
        }
    }

    [Fact]
    public void A_node_is_created_when_first_active_and_finds_its_whole_tree_in_place()
    {
        var parent = NewWitness("a.");
        var child = parent.Node.Add(NewWitness("b."));
        // Runs while the parent is being created, when the child has not yet had its own create
        // but can already be found.
        parent.When["create"] = _ => Assert.Equal([parent, child], Stage.FindAll<Witness>());
        // Made inactive before it joins the stage, so create is put off until it is activated.
        parent.Node.Active = false;

        Stage.Add(parent);
        _engine.Step();
        Assert.Equal("", Heard);
        Assert.Null(Stage.Find<Witness>());
        Assert.Same(parent, Stage.Find<Witness>(includeInactive: true));

        parent.Node.Active = true;
        // The parent gets both create and enable before the child gets either.
        Assert.Equal("a.create a.enable b.create b.enable", Heard);
    }

    [Fact]
    public void A_screen_that_hides_itself_on_creation_gets_its_first_frame_when_first_shown()
    {
        var screen = NewWitness();
        // Hidden from within create, so neither enable nor a first frame follows until it is
        // shown.
        screen.When["create"] = self => self.Node.Active = false;
        Stage.Add(screen);
        _engine.Step();
        Assert.Equal("create", Heard);

        screen.Node.Active = true;
        _engine.Step();
        screen.Node.Reactivate();
        _engine.Step();
        // "first" comes once, in the first frame shown; reactivating brings disable and enable but
        // not another first.
        Assert.Equal("enable first fixed update late disable enable fixed update late", Heard);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_harmless_references()
    {
        var parent = Stage.Add(new Node("parent"));
        var child = parent.Add(NewWitness());
        var signal = new Signal();
        // Tied to the child, so the listener must go when the child is destroyed, without being
        // removed by hand.
        signal.Listen(child, () => { });

        parent.Destroy();
        Assert.True(child.Exists());
        _engine.Step();
        // Drops the words of the last frame and the teardown, so that the final check covers the
        // calls made on the dead node.
        _heard.Clear();

        Assert.False(parent.Exists() || child.Exists());
        Assert.Equal(0, signal.ListenerCount);
        // Calls on a destroyed node must do nothing and not throw, and a tween asked of it comes
        // back already over.
        child.Node.Reactivate();
        child.Node.SetParent(null);
        child.Node.Destroy();
        Assert.False(child.Node.MoveTo(Vector3.One, 1f).IsPlaying);
        _engine.Step();
        Assert.Equal("", Heard);
    }

    [Fact]
    public void A_scene_takes_its_strays_with_it_and_spares_what_asked_to_survive()
    {
        var manager = NewWitness("m.");
        // Asked for only in its first frame, so the load requested below must not take the manager
        // away before it has had that frame.
        manager.When["first"] = self => self.Node.SurviveSceneLoads();
        var bystander = new Node("bystander");
        Stage.Begin(
            new Scene("start", () => [manager.Node, bystander]),
            new Scene("land", () => []),
            new Scene("level", () => [NewWitness("a.").Node, NewWitness("b.").Node]) { TakesStrays = true }
        );

        Stage.LoadAlone("land");
        var load = Stage.LoadAdded("level");
        // Holds the added scene back: five frames later it is still not done, though the scene
        // loaded alone has already replaced the first.
        load.AllowActivation = false;
        _engine.Step(5);
        Assert.True(manager.Exists() && !bystander.Exists() && !load.IsDone);

        _heard.Clear();
        load.AllowActivation = true;
        _engine.Step();
        // Both nodes are created and enabled before either has its first frame.
        Assert.StartsWith("a.create a.enable b.create b.enable a.first b.first", Heard);

        var stray = manager.Node.Add(new Node("arrow"));
        // Cut loose from the manager, the node falls to the scene that takes strays and so goes
        // when that scene is unloaded.
        stray.SetParent(null);
        Stage.Unload("level");
        _engine.Step(2);
        Assert.False(stray.Exists());
        Assert.Equal([manager], Stage.FindAll<Witness>());
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var witness = Stage.Add(NewWitness());
        witness.When["update"] = _ => throw new InvalidOperationException("callback");
        witness.Run(Steps());
        Awaiting().Forget();
        Tween.After(0f, () => throw new InvalidOperationException("tween"));

        _engine.Step();

        // Each of the four failures is logged by itself, in the order in which the frame runs
        // them.
        Assert.Equal(
            ["callback", "routine", "await", "tween"],
            _engine.TakeErrors().Select(error => error.Exception?.Message)
        );
        // The witness still gets its late call although its update threw.
        Assert.EndsWith("late", Heard);

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }

        static async Task Awaiting()
        {
            await Delay.NextFrame();
            throw new InvalidOperationException("await");
        }
    }

    [Fact]
    public void A_copy_is_built_afresh_with_the_transform_and_active_state_of_its_model()
    {
        var model = new Template<Witness>(() => NewWitness()).Spawn(Vector3.One, Quaternion.Identity);
        model.Node.Active = false;
        _heard.Clear();

        // Copies a copy, so a copy must itself know how to be built again.
        var copy = model.Node.Copy(parent: null).Copy(parent: null);

        // The model is inactive and so is its copy, which is why no create is heard.
        Assert.Equal((Vector3.One, false, ""), (copy.Position, copy.Active, Heard));
        Assert.NotSame(model, copy.Require<Witness>());
    }

    [Fact]
    public void A_pool_hands_out_what_has_been_deactivated_and_grows_otherwise()
    {
        var pool = Stage.Add(new Node("pool")).Attach(new Pool<Node> { Template = new(() => new Node("item")) });
        var first = pool.Take();
        // The pool goes by the active state: activating the item marks it as in use, so the next
        // Take has to make another.
        first.Active = true;
        var second = pool.Take();
        second.Active = true;
        first.Active = false;

        Assert.NotSame(first, second);
        Assert.Same(first, pool.Take());
    }

    /// <summary>
    /// Each witness writes to the same list, and the name goes before its words to tell them apart.
    /// </summary>
    private Witness NewWitness(string name = "") => new Node("witness").Attach(new Witness(name, _heard));
}
