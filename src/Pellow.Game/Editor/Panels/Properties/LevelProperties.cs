using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The properties of the level as a whole.</summary>
public static class LevelProperties
{
    private const float GridStep = 0.025f;
    private const float DaysPerStep = 0.001f;

    public static readonly LevelProperty Grid = new(
        "Button_grid", "Grid", "grid", "Points and objects snap to steps of this size. The bike is about 140 long.",
        new Scale(0, 100).Naming(0, "Off").Offering(0, 10, 40), () => GB.Grid * 40, (_, v) => GB.Grid = v * GridStep);

    public static readonly LevelProperty Time = new(
        "Button_time_of_day", "Time", "time-of-day", "The time of day at which the level starts. Lights show best at night.",
        Scale.TimeOfDay, () => GB.Light * 1000, SetTime);

    public static readonly LevelProperty Player = new(
        "PLAYER", "Player", "rider", "Who rides this level. A new rider starts on the bike.",
        Scale.Words(Wardrobe.Riders.Select(rider => rider.Name)), () => GB.PLAYER, SetRider);

    public static readonly LevelProperty Pose = new(
        "POSE", "Pose", "pose", "How the rider starts.",
        Scale.Explained(
            ("Riding", "The rider starts on the bike."),
            ("On foot", "The rider starts standing. Drag the bike to where it waits."),
            ("Ragdoll", "The rider starts limp, and falls. Drag the bike to where it waits.")),
        () => GB.POSE, SetPose);

    /// <summary>Brings the sky in line with the level's background and time of day.</summary>
    public static void ShowSky(Draw_my editor)
    {
        editor.SelectPogoda();
        editor.Send(nameof(ISky.SetLight), GB.Light);
    }

    private static void SetTime(Draw_my editor, int position)
    {
        GB.Light = position * DaysPerStep;
        ShowSky(editor);
    }

    private static void SetRider(Draw_my editor, int rider)
    {
        // The bike has to return to the rider that it came from before another takes over.
        SetPose(editor, 0);
        GB.PLAYER = rider;
        SetPose(editor, 0);
    }

    private static void SetPose(Draw_my editor, int pose)
    {
        // Play puts the bike at its own saved place in every pose but riding, the ragdoll's too, so the editor shows it apart
        // in both and lets it be dragged there.
        GB.POSE = pose;
        editor.ShowRider();
        editor.bike_connect(pose == 0 ? 1 : 0);
        editor.update_line_mes();
    }
}
