using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play.Effects;
using Pellow.Game.Play.Switches;

namespace Pellow.Game.Tests.Play;

public sealed class EffectTests : LevelTest
{
    private static IReadOnlyList<string> Severed => Cutter.Severed;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryEffectOfTheCatalogueShowsAndGoesUnlessItIsEndless(int soundOff)
    {
        var names = EffectCatalogue.Categories.SelectMany(category => category.fx).ToList();
        foreach (var (i, name) in names.Index())
            Level.AtStart().Effect(name, Level.Zone((i * 10, 0), 1, 1));
        GB.sound_off = soundOff;
        HashSet<string> heard = [];
        Listener.Played += sound => heard.Add(sound.Source?.Owner.Get<Effect>()?.Owner.Name ?? "");
        Play();

        HashSet<string> seen = [];
        for (var i = 0; i < 100; i++)
        {
            Game.Run(0.1f);
            seen.UnionWith(Stage.All<ParticleEmitter>().Where(emitter => emitter.Count > 0).Select(emitter => emitter.Owner.Name));
        }

        Assert.Empty(names.Except(seen));
        Assert.Equal(EffectCatalogue.Categories[^1].fx.Order(), Stage.All<Effect>().Select(effect => effect.Owner.Name).Order());
        string[] silent = ["Smoke", "Chimney", "Fireflies", "Falling leaves"];
        Assert.Equal(soundOff == 1 ? names : silent, names.Except(heard));
    }

    [Fact]
    public void ARepeatingSwitchKeepsOneEndlessEffectAndARestartLeavesNone()
    {
        var zone = Level.Zone((0, 0), 4, 4);
        Level.When(zone).EveryTime().Effect("Campfire").Effect("Smoke");
        Play();
        Touch(zone);
        Touch(zone);
        Assert.Equal(["Campfire", "Smoke", "Smoke"], Stage.All<Effect>().Select(effect => effect.Owner.Name).Order());

        Restart();
        Game.Step(5);
        Assert.Empty(Stage.All<Effect>());
        Assert.Null(SwitchEffects.Show(0, 99, 1, Live(zone).Owner));
    }

    [Theory]
    [InlineData("Explosion", 2, 1, true)]
    [InlineData("Explosion", 6, 1, false)]
    [InlineData("Explosion", 6, 2.5, true)]
    [InlineData("Harmless blast", 2, 1, false)]
    public void AnExplosionCutsAndThrowsWithinItsReach(string name, double distance, double size, bool reaches)
    {
        var crate = Level.Box((-100 + 2 * distance, 0.5), 1, 1, Grey).Mass(5);
        Level.AtStart().After(0.5).Effect(name, Level.Zone((-100 + distance, 1.5), 0.5, 0.5), size);
        Play();
        Game.RunUntil(() => Stage.All<Effect>().Count > 0);
        var end = Clock.Now + 0.3f;
        Game.RunUntil(() => Clock.Now > end);

        Assert.Equal(reaches, Severed.Count > 0);
        Assert.Equal(reaches, Live(crate).Owner.Require<Body>().Velocity.X > 3);
        Assert.Null(Stage.All<Effect>().Single().Owner.Get<Collider>());
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(23, true)]
    public void AFireIsALightOnlyAfterDark(double hour, bool lit)
    {
        Level.Hour(hour);
        Level.AtStart().Effect("Campfire");
        Play();
        Game.Run(1);
        Assert.Equal(lit, Stage.All<Effect>().Single().Owner.GetInTree<Light>()!.IsRunning);
    }
}
