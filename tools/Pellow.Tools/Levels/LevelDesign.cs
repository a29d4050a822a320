using Pellow.Engine.Rendering;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels;

/// <summary>The source of a built-in level, with the pilot that shows that it can be finished.</summary>
public abstract class LevelDesign : Design
{
    /// <summary>The seconds that a pilot is given.</summary>
    public const double LongestRide = 180;

    private const int PictureWidth = 640, PictureHeight = 360, PictureQuality = 88;

    /// <summary>Null only for a level that nobody plays, which also gets no picture.</summary>
    public abstract Pilot? Pilot { get; }

    /// <summary>The level's picture is taken when its pilot passes this x.</summary>
    public virtual double PictureAt => double.NegativeInfinity;

    /// <summary>The picture is taken no sooner than this many seconds into the ride: for scenes in which the rider stands still.</summary>
    public virtual double PictureAfter => 0.5;

    private protected override string Folder => GameFiles.LevelsFolder;

    public static LevelDesign? Find(string name) => All.OfType<LevelDesign>().FirstOrDefault(design => design.Name == name);

    public override byte[] ToFile() => RecordFormat.WriteLevel(ToRecord());

    internal override (string Extension, byte[] Bytes)? RenderPicture()
    {
        if (Pilot is not { } pilot)
            return null;
        using var ride = new Ride(new LevelSource(Name, ToFile()), pilot).Run(PictureAfter).Run(LongestRide, state => state.X >= PictureAt);
        return (".jpg", Camera.Main!.Photograph(PictureWidth, PictureHeight).EncodeJpeg(PictureQuality));
    }
}
