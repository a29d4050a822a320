using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels;

/// <summary>The source of a built-in library object, drawn round (0, 0).</summary>
public sealed class ObjectDesign(string name, Action<LevelBuilder> build) : Design
{
    private const int ThumbnailSize = 320;

    /// <summary>Well above the order of newly drawn shapes, so that an object never vanishes into the ground that it is placed on.</summary>
    private const int LowestOrder = 100;

    /// <summary>The thumbnail's side over the object's longer one.</summary>
    private const float Margin = 1.15f;

    public override string Name => name;

    private protected override string Folder => GameFiles.ObjectsFolder;

    public override byte[] ToFile()
    {
        var record = ToRecord();
        var lift = LowestOrder - record.obj.Min(shape => shape.l);
        record.obj.ForEach(shape => shape.l += lift);
        record.tex.ForEach(text => text.l += lift);
        return RecordFormat.WriteObject(record);
    }

    internal override (string Extension, byte[] Bytes)? RenderPicture()
    {
        using var game = new HeadlessGame();
        game.Load(() =>
        {
            var (record, shown) = (ToRecord(), new SceneObject("shown"));
            record.obj.FindAll(shape => shape is { hi: 0, c.W: > 0 }).ForEach(shape => editorF.CreateShape(shape, shown));
            record.tex.FindAll(text => text.b == 0).ForEach(text => editorF.CreateText(text, shown, editor: false));

            var bounds = SkarlSpline.GetChildRendererBounds(shown);
            Framing.Show(new SceneObject("Camera").Add(new Camera()), bounds.Center, MathF.Max(bounds.Width, bounds.Height) * Margin);
        });
        return (".png", Camera.Main!.Photograph(ThumbnailSize, ThumbnailSize, transparent: true).EncodePng());
    }

    protected override void Build(LevelBuilder level) => build(level);
}
