using Pellow.Engine.Animation;
using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Frontend.Menu;

namespace Pellow.Game.Frontend.Older;

/// <summary>A play button that brings in the level list with an animation.</summary>
public sealed class main_menu : Component
{
    public required Button playButton;

    /// <summary>The main panel, with <see cref="MenuMotions.ForMainPanel"/>.</summary>
    public required SceneObject main_scene;

    /// <summary>The list's panel, with <see cref="MenuMotions.ForList"/>.</summary>
    public required SceneObject select_level;

    public SoundClip? clickSFX;

    public void StartGame()
    {
        Core.Game.PlaySound(Owner.Require<SoundSource>(), clickSFX, 1, 1);
        select_level.Active = true;
        main_scene.Require<MotionPlayer>().Play(MenuMotions.Pressed);
        select_level.Require<MotionPlayer>().Play(MenuMotions.SlideIn);
    }

    protected override void OnFirstFrame() => playButton.Clicked += StartGame;
}
