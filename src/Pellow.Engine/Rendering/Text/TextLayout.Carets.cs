namespace Pellow.Engine.Rendering.Text;

public sealed partial class TextLayout
{
    /// <summary>The top of a caret that stands before the character at this index of the source text.</summary>
    public Vector2 CaretAt(int index)
    {
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var top = new Vector2(Indent(line), row * Format.LineHeight);
            foreach (var letter in Letters[line.Start..line.End])
            {
                if (letter.Index >= index)
                    return top + new Vector2(letter.X, 0);
            }
            if (row == lines.Count - 1)
                return line.End > line.Start ? top + new Vector2(letters[line.End - 1].X + letters[line.End - 1].Advance, 0) : top;
        }
        return default;
    }

    /// <summary>The index in the source text whose caret is nearest to the point.</summary>
    public int IndexAt(Vector2 point)
    {
        if (lines.Count == 0)
            return 0;
        var row = (int)Math.Clamp(point.Y / Format.LineHeight, 0, lines.Count - 1);
        var line = lines[row];
        foreach (var letter in Letters[line.Start..line.End])
        {
            if (point.X < Indent(line) + letter.X + letter.Advance / 2)
                return letter.Index;
        }
        return row == lines.Count - 1 ? sourceLength : letters[line.End - 1].Index;
    }

    /// <summary>The box that a range of the source text covers on one line; empty when the range is not on it.</summary>
    public Area RangeOnLine(int row, int from, int to)
    {
        var line = lines[row];
        float left = float.MaxValue, right = 0;
        foreach (var letter in Letters[line.Start..line.End])
        {
            if (letter.Index < from || letter.Index >= to)
                continue;
            left = MathF.Min(left, letter.X);
            right = letter.X + letter.Advance;
        }
        return left < right ? Area.FromSize(Indent(line) + left, row * Format.LineHeight, right - left, Format.LineHeight) : default;
    }
}
