/*
 * Pictures the older grid, carousel and page lists, and a scene made up of small components that
 * otherwise have no screen here. The list shots first create what the list is to show, such as
 * finished levels, online levels or files, and then open it. ShowUtilities builds its scene in
 * code and also plays the part of the sound device, because one component draws the music being
 * played.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Older;
using Pellow.Game.Theme;
using Pellow.Tools.Older;

namespace Pellow.Tools.Shots;

/// <summary>The older level lists, and those of the small front-end components that draw something.</summary>
internal sealed class OlderListShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("older-grid-story", game =>
        {
            FinishTwo();
            game.OpenGrid(MenuSections.Story);
            game.Hold(Key.RightArrow, 0.1f);
        }),
        new("older-grid-community", game =>
        {
            ListShots.FillServer(game);
            // The tab is chosen through this shared value before the grid opens.
            GB.OnlineVkl = CommunityTabs.New;
            game.OpenGrid(MenuSections.Community);
        }),
        new("older-carousel", game =>
        {
            FinishTwo();
            game.OpenCarousel(BuiltInLevels.Story);
            // The drag moves 200 to the left at a constant height, and the 2 s after it let the
            // carousel come to rest.
            game.Drag(new Vector2(700, 360), new Vector2(500, 360));
            game.Run(2);
        }),
        new("older-pages", game =>
        {
            // The folders must exist before the levels are written. Eight empty levels, Track_1 to
            // Track_8, are enough to fill the pages, as only their names matter here.
            GameFiles.CreateFolders();
            for (var i = 1; i <= 8; i++)
                GameFiles.WriteLevel($"Track_{i}", new());
            game.OpenOwnPages();
        }),
        new("older-utilities", ShowUtilities),
    ];

    /// <summary>
    /// Gives the first level its only mission and the second two of its three, so the lists show
    /// both full and partial progress.
    /// </summary>
    private static void FinishTwo()
    {
        HeadlessGame.MarkFinished(BuiltInLevels.Story[0], missions: 1, 0);
        HeadlessGame.MarkFinished(BuiltInLevels.Story[1], missions: 3, 0, 1);
    }

    /// <summary>
    /// Builds the scene, runs 150 frames with sound and then adds a slider on top. The order
    /// matters: the mixer is in place before the music source exists, and the slider comes after
    /// the last frame.
    /// </summary>
    private static void ShowUtilities(HeadlessGame game)
    {
        var cloud = new pixel { width = 30, height = 20 };
        // The mixer is set as output so that the music has somewhere to play, and is kept here to
        // be read by hand.
        var mixer = Listener.Output = new Mixer();
        game.Load(() =>
        {
            _ = new SceneObject("Camera") { Position = new(0, 4, -24), Components = { new Camera { Background = Color.Hex(0x5B8CC4) }, new grid() } };
            var logo = new SwayDrawing { Sprite = Sprites.Find("Sprites/menu/logo"), Reach = 0.5f };
            _ = new SceneObject("Logo") { Position = new(0, 8, 0), Components = { logo, new TiledShaderAnimation { numberOfRows = 8 } } };
            var bar = new MeshDrawing { Mesh = Mesh.Rectangle(Area.FromSize(0, 0, 0.2f, 1), Color.White) };
            // The bar is inactive because it serves only as the sample that the visualizer is
            // given.
            _ = new SceneObject("Bar") { Active = false, Components = { bar } };
            // The sound source is part of the object before the visualizer is added to it.
            new SceneObject("Music") { Components = { new SoundSource() } }.Add(new MusicVisulizer
            {
                audioClips = Game.Core.Sounds.Playlist,
                barSample = bar,
                controlScale = ControlAxis.y,
                drawCircle = false,
                barCount = 64,
                barSize = 0.25f,
                barsHeight = 4,
                high = new(1, 0, 0),
                middle = Palette.Accent,
                low = Color.White,
            });
            Widgets.Dark.Canvas("Canvas", 0, new Image().AsElement("Cloud").Sized(300, 200).At(Anchor.TopRight, 20).With(cloud));
        });
        // Called once the scene is loaded and the cloud belongs to its image.
        cloud.DrawPixel();
        // Holds the sound of one frame, all channels together. At 0.02 s, 48000 samples a second
        // and 2 channels it would be 960 × 2 = 1920 values.
        var block = new float[(int)(game.FrameSeconds * Mixer.SampleRate) * Mixer.Channels];
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            // Draws one frame's worth of sound after each step, so that the music advances along
            // with the picture.
            mixer.Fill(block);
        }
        // The output is static and would otherwise outlast this shot.
        Listener.Output = null;
        CompoundControls.LabelSlider(Area.FromSize(20, 660, 160, 30), 3, 10, "Speed");
        // The slider was created after the last frame, so the layout is run once more to place it.
        Interface.LayOut();
    }
}
