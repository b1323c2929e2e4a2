namespace Orvanta.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>One character of a laid-out text, with its box in the label's space.</summary>
public readonly record struct PlacedCharacter(char Character, int Line, Rect Box);

/// <summary>Breaks a text into lines by Chinese rules and places its characters, the first line's top at y = 0.</summary>
internal static class TextLayout
{
    private const string NeverFirst = "，。、；：！？）》」』”’…—·%,.;:!?)";
    private const string NeverLast = "（《「『“‘(";

    /// <param name="wrapWidth">Infinite for a text that breaks only at line feeds.</param>
    /// <returns>The size of the whole block.</returns>
    public static Vector2 Arrange(
        string text, Typeface face, float fontSize, float lineHeight, float wrapWidth, TextAlign align, List<PlacedCharacter> placed)
    {
        placed.Clear();
        float scale = fontSize / Typeface.Em, widest = 0;
        int line = 0;
        for (int start = 0; start < text.Length; line++)
        {
            int end = LineEnd(text, start, face, wrapWidth / scale);
            float width = 0;
            for (int i = start; i < end; i++) width += face.Measure(text[i]).Advance * scale;
            widest = MathF.Max(widest, width);
            Vector2 corner = new(-width * (int)align / 2, -line * lineHeight - fontSize);
            for (int i = start; i < end; i++)
            {
                float advance = face.Measure(text[i]).Advance * scale;
                placed.Add(new PlacedCharacter(text[i], line, new Rect(corner, corner + new Vector2(advance, fontSize))));
                corner.X += advance;
            }
            start = end < text.Length && text[end] == '\n' ? end + 1 : end;
        }
        return line == 0 ? default : new Vector2(widest, (line - 1) * lineHeight + fontSize);
    }

    private static int LineEnd(string text, int start, Typeface face, float room)
    {
        int end = start;
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            room -= face.Measure(text[end]).Advance;
            if (room >= -0.01f || end == start) continue;
            for (int candidate = end; candidate > start; candidate--)
                if (MayBreak(text[candidate - 1], text[candidate])) return candidate;
            break;
        }
        return end;
    }

    private static bool MayBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before)
            && !(char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after));
}
