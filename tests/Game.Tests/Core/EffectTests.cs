/*
 * Drives the small visual effects and widgets on one node and checks the poses they give it. Each
 * test attaches an effect to the node, runs the game for a set time and reads the node's scale,
 * position, rotation or active state. Film records a pose for each frame, so that whole movements
 * can be compared. The timed checks stand just before and just after the moment when something
 * should change.
 */
using System.Numerics;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Core;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the node is added to
    /// its stage.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Empty(new GameSetup());
    private readonly RectNode _node = Stage.Add(new RectNode("Subject"));

    /// <summary>
    /// Read afresh on each use. Alpha is null while the node has no CanvasGroup.
    /// </summary>
    private Look Now => new(_node.LocalScale, _node.LocalPosition, _node.Get<CanvasGroup>()?.Alpha);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(nameof(EntryScaleOutback))]
    [InlineData(nameof(UIScaleFeedback))]
    [InlineData(nameof(FadeIn))]
    [InlineData(nameof(ArrowPointerEntry))]
    [InlineData(nameof(CloudMovingLoop))]
    [InlineData(nameof(DoShake))]
    public void An_effect_shown_again_midway_plays_as_it_did_the_first_time(string effect)
    {
        _node.Attach<EntryEffect>(
            effect switch
            {
                nameof(EntryScaleOutback) => new EntryScaleOutback(),
                nameof(UIScaleFeedback) => new UIScaleFeedback(),
                nameof(FadeIn) => new FadeIn(),
                nameof(ArrowPointerEntry) => new ArrowPointerEntry { StartPosition = Vector3.One },
                nameof(CloudMovingLoop) => new CloudMovingLoop { EndPosition = Vector3.One },
                _ => new DoShake { Strength = Vector3.One },
            }
        );
        var first = Film();
        // Without this, an effect that never moved would pass, as two still films are equal.
        Assert.NotEqual(first[0], first[^1]);

        // The second film must match frame by frame, so the effect has to return to its true start
        // and not take the pose it was stopped in as a new one.
        _node.Reactivate();
        Assert.Equal(first, Film());
    }

    [Fact]
    public void A_pop_in_can_be_skipped_and_hidden_once_it_has_started()
    {
        var hidden = 0;
        var entry = _node.Attach(new EntryScaleOutback { PlayOnEnable = false });
        // Hiding before the first Scale does nothing: the callback is not run and the scale stays
        // at one.
        entry.Hide(() => hidden++);
        _game.Run(1f);
        Assert.Equal((0, Vector3.One), (hidden, _node.LocalScale));

        entry.Scale();
        entry.CompleteSequence();
        Assert.Equal(Vector3.One, _node.LocalScale);

        entry.Scale();
        entry.Hide(() => hidden++);
        _game.Run(1f);
        // One call in total, so the callback of the first, ignored Hide did not come late either.
        Assert.Equal((1, Vector3.Zero), (hidden, _node.LocalScale));
    }

    [Fact]
    public void A_punch_repeats_until_it_is_hidden_and_then_stays_straight()
    {
        var punch = _node.Attach(new DoPunchRotation { Strength = new Vector3(0f, 0f, 20f) });
        _game.Run(1.15f);
        // The last argument is a tolerance of one degree. After Hide the rotation must be exactly
        // straight.
        Assert.Equal(20f, _node.LocalEulerAngles.Z, 1f);

        punch.Hide();
        _game.Run(0.15f);
        Assert.Equal(Quaternion.Identity, _node.LocalRotation);
    }

    [Fact]
    public void A_self_hider_goes_after_its_time_or_with_its_parent()
    {
        // At 0.9 s of its 1 s the toast is still shown, and at 1.1 s it is gone.
        var hider = _node.Add(new Node("Toast")).Attach(new AutoHider { Duration = 1f });
        _game.Run(0.9f);
        Assert.True(hider.Node.Active);
        _game.Run(0.2f);
        Assert.False(hider.Node.Active);

        hider.Node.Active = true;
        // No time passes here, so it is the parent's own switching off that hides the toast, not
        // the timer.
        _node.Reactivate();
        Assert.False(hider.Node.Active);
    }

    [Fact]
    public void A_floating_object_bobs_about_its_start_and_rests_in_a_pause()
    {
        _node.Attach(
            new AnimationScript
            {
                IsAnimated = true,
                IsFloating = true,
                FloatSpeed = 1f,
                FloatRate = 0.16f,
            }
        );
        // 126 looks, enough for the bob to reach both its lowest and its highest point.
        var depths = Film(frames: 125).Select(look => look.Position.Z).ToList();
        Assert.Equal((-10f, 10f), (depths.Min(), depths.Max()));

        Time.Scale = 0f;
        _game.Run(1f);
        Assert.Equal(depths[^1], _node.Position.Z);
    }

    [Fact]
    public void One_tooltip_is_open_at_most_and_closes_five_seconds_after_the_press_even_in_a_pause()
    {
        var (damage, speed, plain) = (StatRow("Damage"), StatRow("Speed"), StatRow(""));
        (bool, bool, bool) Open() => (damage.ToolTip.Active, speed.ToolTip.Active, plain.ToolTip.Active);
        // Game time stands still for the whole test, so the tooltips must close by a clock that
        // ignores the scale.
        Time.Scale = 0f;

        damage.OnFingerDown();
        _game.Run(3f);
        speed.OnFingerDown();
        _game.Run(3f);
        // Speed is pressed at 3 s and again at 6 s. At 10.9 s it is still open, 7.9 s after the
        // first press but 4.9 s after the second, so a press starts the five seconds again. At
        // 11.1 s it is closed.
        speed.OnFingerDown();
        _game.Run(4.9f);
        Assert.Equal((false, true, false), Open());
        _game.Run(0.2f);
        Assert.Equal((false, false, false), Open());

        damage.OnFingerDown();
        // A row with no tooltip text opens nothing, yet pressing it closes the one that was open.
        plain.OnFingerDown();
        Assert.Equal((false, false, false), Open());
    }

    /// <summary>
    /// Returns one look more than the frames asked for, because the pose before the first step is
    /// included.
    /// </summary>
    private List<Look> Film(int frames = 15)
    {
        List<Look> looks = [Now];
        for (var i = 0; i < frames; i++)
        {
            _game.Step();
            looks.Add(Now);
        }
        return looks;
    }

    /// <summary>
    /// Builds a complete row under the test's node, with a new node for each part. The rows differ
    /// only in their tooltip text, and an empty one stands for a row without a tooltip.
    /// </summary>
    private ExtendedStatItemHandler StatRow(string tooltip)
    {
        RectNode Part() => _node.Add(new RectNode("Part"));
        var row = Part()
            .Attach(
                new ExtendedStatItemHandler
                {
                    Icon = Part().Attach(new Image()),
                    Current = Part().Attach(new Label()),
                    Next = Part().Attach(new Label()),
                    Arrow = Part(),
                    ToolTip = Part(),
                    ToolTipText = Part().Attach(new Label()),
                    DefaultMaterial = TextStyle.Plain,
                    UpgradeMaterial = TextStyle.Plain,
                }
            );
        row.Setup(null, "10", "12", showArrow: true, tooltip, materialOnUpgrade: true);
        return row;
    }

    /// <summary>
    /// A record, so that two films are compared by their values and not by reference.
    /// </summary>
    private sealed record Look(Vector3 Scale, Vector3 Position, float? Alpha);
}
