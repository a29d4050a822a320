using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Shots;

/// <summary>Every effect of the catalogue side by side, by day and by night.</summary>
internal sealed class EffectShots : IShotList
{
    private const double Spacing = 6.5, RowHeight = 10.5, Moment = 4;
    private const int Columns = 5;

    /// <summary>How many seconds after its start an effect is at its best, where that is soon.</summary>
    private static readonly Dictionary<string, double> BestAge = new()
    {
        ["Explosion"] = 0.2, ["Harmless blast"] = 0.6, ["Sparks"] = 0.5, ["Steam"] = 1.2, ["Splash"] = 0.4, ["Leaves"] = 0.9, ["Dust"] = 0.4,
        ["Rubble"] = 0.4, ["Confetti"] = 0.9, ["Fireworks"] = 1.3, ["Sparkle"] = 0.2, ["Blue ray"] = 1,
    };

    public IEnumerable<Shot> Shots =>
        from time in new[] { (Name: "day", Hour: 11.0), (Name: "night", Hour: 23.0) }
        from sheet in EffectCatalogue.Categories.SelectMany(category => category.fx).Chunk(Columns * 2).Index()
        select new Shot($"effects-{time.Name}-{sheet.Index + 1}", game => ShowSheet(game, sheet.Item, time.Hour));

    private static void ShowSheet(HeadlessGame game, string[] names, double hour)
    {
        var level = new LevelBuilder();
        level.Hour(hour);
        level.RunsAtOnce();
        level.Start(level.Hills(Soil.Meadow, (-120, 0), (40, 0)).At(-100));
        level.Box((0, RowHeight - 0.6), 80, 1.2, 0x8A6244);
        level.Finish((300, 0));
        foreach (var (i, name) in names.Index())
        {
            Spot at = ((i % Columns - (Columns - 1) / 2.0) * Spacing * 1.1, i < Columns ? RowHeight : 0);
            var (category, number) = EffectCatalogue.NumbersOf(name);
            var raised = name is "Explosion" or "Harmless blast" or "Sparkle" ? 2 : name is "Falling leaves" ? 6 : 0;
            level.AtStart().After(Moment - BestAge.GetValueOrDefault(name, 3)).Effect(category, number, level.Zone(at + (0, raised), 0.5, 0.5));
            level.Text(at - (LevelBuilder.Measure(name, 0.7).X / 2, 0.25), name, 0xFFFFFF, size: 0.7).Glowing();
        }

        Play(game, level, camera: new(0, 8.6f, -39));
        game.Run((float)Moment);
    }

    private static void Play(HeadlessGame game, LevelBuilder level, Vector3 camera)
    {
        LevelSource.Of(level.ToRecord(), "Effects").Choose();
        Stage.Load(SceneFlow.Play);
        game.Step();
        Camera.Main!.Owner.Require<Game_start>().CamRig_off(false);
        Camera.Main.Owner.Position = camera;
    }
}
