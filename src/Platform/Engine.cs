using Tovra.Platform.Cameras;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Navigation;
using Tovra.Platform.Physics;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Platform;

/// <summary>One run of the game, from a cold start to the quit. The host creates it and steps it once a frame.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;

    /// <summary>Returns the process to a cold start and begins a run on the host's services.</summary>
    public Engine(Host host)
    {
        _current?.Dispose();
        ColdStart.ClearStatics();
        _current = this;

        Host = host;
        Clock = new FrameClock(host.Clock);
        RuleRandom = new Rng(host.Seed);
        CosmeticRandom = new Rng(~host.Seed);
        MainThread.Install();

        Preferences = new PreferenceStore(host.Storage);
        Publisher = host.StartPublisher();
    }

    /// <summary>The run in progress.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The outside world as this run sees it.</summary>
    public Host Host { get; }

    /// <summary>Where the host delivers pointer and key events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>What the host draws of the 3D world.</summary>
    public VisibleWorld Visible { get; } = new();

    /// <summary>The SDK behind <see cref="Pellix"/>.</summary>
    public IPublisher Publisher { get; }

    internal PreferenceStore Preferences { get; }

    /// <summary>The interface, from which the host takes its draw list.</summary>
    public UISystem UI { get; } = new();

    internal FrameClock Clock { get; }
    internal Rng RuleRandom { get; }
    internal Rng CosmeticRandom { get; }
    internal SceneGraph Graph { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Crowd Crowd { get; } = new();
    internal CameraRig CameraRig { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame, as long as the host's clock says that it took.</summary>
    public void Step()
    {
        MainThread.Install();
        Clock.BeginFrame();

        Input.BeginFrame();
        UI.DispatchInput(Input);

        Publisher.Update();
        Notifications.DeliverDue();

        Loader.Advance();
        Callbacks.RunFirstFrames();

        while (Clock.BeginFixedStep())
        {
            Callbacks.RunFixedUpdates();
            Physics.Step(Clock.FixedStep);
        }
        Physics.Dynamics.Interpolate(Clock.ShareOfFixedStep);

        Callbacks.RunUpdates();

        Routines.ResumeDue();
        MainThread.ResumeDue();

        Tweens.Advance();
        Crowd.Advance(Clock.Delta);
        Animator.AdvanceAll(Animators);
        Visible.AdvanceParticles();

        Callbacks.RunLateUpdates();
        CameraRig.Advance(Clock.Delta);

        UI.LayOut();

        Routines.ResumeAtEndOfFrame();
        Graph.DestroyDoomed();
        Preferences.EndFrame();
    }

    /// <summary>Saves what is unsaved, for a host that is about to stop stepping for a while.</summary>
    public void Suspend() => Preferences.Flush();

    /// <summary>Ends the run in good order: every component hears of it, and what is unsaved is saved.</summary>
    public void Quit()
    {
        foreach (var component in Stage.FindAll<Component>(includeInactive: true))
            component.NotifyQuit();

        Preferences.Flush();
        Dispose();
    }

    /// <summary>Ends the run on the spot, as a crash would.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Graph.Abandon();
        Physics.Dispose();
        MainThread.Uninstall();
        _current = null;
    }
}
