/*
 * Checks small decorative components one by one. Each test builds a scene object or a little
 * canvas around the component, steps frames or plays input, and reads back the angle, scale,
 * position or visibility that results. SpeedScreen, at the end, is a component made for the slider
 * test, which needs a caller that asks for its control on every frame.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Frontend.Older;
using Pellow.Game.Theme;

namespace Pellow.Game.Tests.Frontend.Older;

public sealed class DecorationTests : MenuTest
{
    private static readonly Widgets Ui = Widgets.Dark;

    [Fact]
    public void ASpinGoesByFramesWhileALockedChildStaysUpright()
    {
        var seat = new SceneObject("Seat") { Components = { new LockRotation() } };
        var wheel = new SceneObject("Wheel") { Components = { new RotateObj() } };
        Game.Step(4);
        // Frames now last a quarter as long, yet the wheel must turn just as far in each: eight
        // frames of 5 degrees make 40. A turn scaled by time would fall short.
        Game.FrameSeconds /= 4;
        Game.Step(4);
        Assert.Equal(40, wheel.Angle, 0.01f);

        wheel.Require<RotateObj>().Enabled = false;
        // The wheel rests at 40 degrees, so its new child reads 0 only if it cancels the parent's
        // turn.
        wheel.Children.Add(seat);
        Game.Step();
        Assert.Equal(0, Angles.Turn(0, seat.Angle), 0.01f);
    }

    [Fact]
    public void ThePlayButtonClicksAndSlidesTheListIn()
    {
        var play = Ui.Button("Play", "Play").At(Anchor.Center);
        var main = Ui.Group("Main", play).With(MenuMotions.ForMainPanel()).With(new SoundSource());
        var list = Ui.Group("List").With(MenuMotions.ForList()).Hidden();
        main.With(new main_menu { playButton = play, main_scene = main.Owner, select_level = list.Owner, clickSFX = Sounds.Coin });
        Ui.Canvas("Canvas", 0, main, list);
        Game.Step();

        Game.Click("Play");
        Game.Step(3);
        Assert.True(main.Owner.Require<SoundSource>().IsPlaying);
        // Three frames in, both motions must still be under way: the panel is below full scale and
        // the list is active but has not reached its place.
        Assert.True(main.Owner.LocalScale.X < 1 && list.Owner is { Active: true, LocalPosition.Y: < 0 });
        Game.Run(0.5f);
        Assert.Equal((1, 0), (main.Owner.LocalScale.X, list.Owner.LocalPosition.Y));
    }

    [Fact]
    public void KeysSwitchAnEffectAndAnOutfit()
    {
        SceneObject effect = new("Effect"), hat = new("Hat");
        // The first outfit slot is empty on purpose. Alpha1 and Alpha2 held together must toggle
        // the hat once and pass over the null.
        _ = new SceneObject("Hub") { Components = { new post_off { post = effect }, new skin { outfit1 = [null, hat] } } };
        (Key[] Keys, bool Effect, bool Hat)[] presses =
            [([Key.F1], false, true), ([Key.Alpha1, Key.Alpha2], false, false), ([Key.F2], true, false), ([Key.Alpha2], true, true)];
        foreach (var (keys, effectShows, hatShows) in presses)
        {
            Array.ForEach(keys, Game.Hold);
            Game.Step();
            Array.ForEach(keys, Game.Release);
            // Checking after a frame without keys shows that the change outlasts the press, and
            // makes the next row a new press.
            Game.Step();
            Assert.Equal((effectShows, hatShows), (effect.Active, hat.Active));
        }
    }

    [Fact]
    public void AStripIsLiftedFromItsEdgeAndScalesWithItsCanvas()
    {
        var strip = Ui.Group("Strip").Sized(2100, 700).At(Anchor.Bottom).With(new mob_polos_sdvig()).With(new pc_hide());
        var scale = Ui.Canvas("Canvas", 0, strip).Owner.Add(new ScaleMenu { mobile_act = true });
        scale.mobile();
        // With mobile_act set, this call must still leave the strip at 720 of its 2100 units, a
        // scale of about 0.343. Once the flag is cleared, the same call gives 378, a scale of
        // 0.18.
        scale.pc();
        Game.Step();
        Assert.Equal(720, strip.ScreenArea.Width, 0.1f);
        Assert.Equal(24, strip.ScreenArea.Min.Y, 0.1f);

        scale.mobile_act = false;
        scale.pc();
        Game.Step();
        Assert.Equal(378, strip.ScreenArea.Width, 0.1f);
    }

    [Fact]
    public void AShakeRunsInAPauseAndEndsUpright()
    {
        Clock.Scale = 0;
        // Starting at 30 tells the two angles apart: the shake swings within 5 degrees of 30, but
        // comes to rest at 0.
        var icon = new SceneObject("Icon") { Angle = 30, Components = { new ObjectShake() } };
        icon.Send(nameof(ObjectShake.Shake));
        var angles = new HashSet<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            Game.Step();
            angles.Add(icon.Angle);
        }
        Assert.True(angles.Count > 6);
        Assert.All(angles, angle => Assert.InRange(angle, 25, 35));
        Game.Step(2);
        Assert.Equal(0, icon.Angle);

        icon.Send(nameof(ObjectShake.Shake));
        Game.Step(4);
        icon.Active = false;
        // Hiding the icon in mid-shake must straighten it at once, since no frame is stepped in
        // between.
        Assert.Equal(0, icon.Angle);
    }

    [Fact]
    public void ALabelledSliderShowsWhileItIsAskedForAndCarriesValuesBothWays()
    {
        var screen = new SceneObject("Screen").Add(new SpeedScreen());
        Game.Step(2);
        Assert.Equal(["Speed"], Game.Texts);
        // The label's area runs from x 100 to 300, so a centre at 400 puts the slider to its
        // right; 115 is the middle of a row 30 high that starts at 100.
        Assert.Equal(new(400, 115), Game.PointOf("Slider"));

        Game.Slide("Slider", 8);
        Assert.Equal(8, screen.Speed, 0.1f);
        screen.Speed = 1;
        Game.Step();
        Assert.Equal((1, 1), (screen.Speed, Stage.All<Slider>().Single().Value));
        Assert.Equal(new(1, 0, 0), Stage.All<Label>().Single().Color);

        screen.Enabled = false;
        Game.Step();
        Assert.False(Game.IsShown("Slider"));
    }

    private sealed class SpeedScreen : Component
    {
        public float Speed = 3;

        /// <summary>
        /// Passes the current value in and keeps what comes back, so a drag and a change made in
        /// code both survive. When the component is disabled this stops running, and the slider
        /// must go with it.
        /// </summary>
        protected override void OnFrame() => Speed = CompoundControls.LabelSlider(Area.FromSize(100, 100, 200, 30), Speed, 10, "Speed");
    }
}
