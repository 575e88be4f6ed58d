using System.Text;
using SkiaSharp;
using Topten.RichTextKit;
using Alignment = Topten.RichTextKit.TextAlignment;

namespace Jigsaw.Engine;

/// <summary>A text shaped and broken into lines for a box. It never changes.</summary>
internal sealed class Typesetting
{
    /// <summary>One line height for every script, since their typefaces disagree widely on it.</summary>
    private const float Leading = 1.36f;

    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>A zero-width space, where a text allows a line to break.</summary>
    private const char Mark = '\u200B';

    /// <summary>A word joiner, where the typesetter forbids a break.</summary>
    private const char Joiner = '\u2060';

    /// <summary>Closing marks, the prolonged sound mark, small kana and iteration marks, which no line starts with.</summary>
    private const string NeverFirst =
        "、。，．・：；？！ー…々」』）〕］｝〉》】〜ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶゝゞヽヾ";

    /// <summary>Opening marks, which no line ends with.</summary>
    private const string NeverLast = "「『（〔［｛〈《【";

    // The shaper's caches are not made for several threads.
    private static readonly Lock Shaper = new();

    private readonly List<Line> _lines = [];
    private readonly TextStyle _style;
    private readonly Vector2 _box;
    private float _size;
    private bool _breaksWords;
    private string _setText = "";
    private int[] _lineStarts = [];

    public Typesetting(string text, TextStyle style, Vector2 box)
    {
        (_style, _box) = (style, box);
        for (_size = style.Size; ; _size--)
        {
            Set(text, box.X);
            if ((Size.Y <= box.Y + 1 && !_breaksWords) || style.SmallestSize <= 0 || _size <= style.SmallestSize)
                break;
        }

        if (style.Alignment == TextAlignment.Centre && float.IsFinite(box.Y) && !_breaksWords)
            Balance(text);
    }

    /// <summary>The width of the longest line and the height of all.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text stays inside its box with no word broken.</summary>
    public bool Fits => !_breaksWords && (_lines.Count == 1 || Size.Y <= _box.Y + 1);

    /// <summary>All that the letters can touch, from the box's lower left corner.</summary>
    public Rect Extent =>
        new Rect(Indent(_box.X - Size.X), (_box.Y - Size.Y) * (_style.IsAtTop ? 1 : 0.5f), Size.X, Size.Y).Grown(
            MathF.Ceiling(_size * 0.3f)
        );

    /// <summary>White letters that cover <see cref="Extent"/>, from its top left corner, at so many texels a unit.</summary>
    public Texture Rasterise(float scale)
    {
        var extent = Extent;
        float margin = (extent.Width - Size.X) / 2;
        return Texture.Paint(
            (int)MathF.Ceiling(extent.Width * scale),
            (int)MathF.Ceiling(extent.Height * scale),
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                for (int i = 0; i < _lines.Count; i++)
                {
                    float left = margin + Indent(Size.X - _lines[i].Width);
                    float baseline = margin + _size * ((i + 0.5f) * Leading + BaselineDrop);
                    foreach (var run in _lines[i].Runs)
                        Draw(canvas, paint, run, new Vector2(left * scale, MathF.Round(baseline * scale)), scale);
                }
            },
            coverageOnly: true
        );
    }

    /// <summary>The text of each line, without the marks that chose the breaks.</summary>
    internal IEnumerable<string> LineTexts
    {
        get
        {
            var all = _setText.EnumerateRunes().ToArray();
            return _lineStarts
                .Zip([.. _lineStarts.Skip(1), all.Length])
                .Select(line => string.Concat(all[line.First..line.Second].Where(IsShown)).TrimEnd());
        }
    }

    private static bool IsShown(Rune rune) => rune.Value is not (Mark or Joiner);

    private static bool IsWordCharacter(int codePoint) =>
        codePoint is < 0x2E80 or (>= 0xAC00 and <= 0xD7AF) && char.IsLetter((char)codePoint);

    private static bool IsKanaOrIdeograph(char character) =>
        character is (> '\u3000' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF01' and <= '\uFFEF');

    private static bool MayNotStartLine(char character) => NeverFirst.Contains(character);

    private static bool MayNotEndLine(char character) => NeverLast.Contains(character);

    /// <summary>
    /// Narrows where lines may break beyond what the line-breaking rules allow. Korean breaks at spaces only, though
    /// the rules allow it between any two syllables. A text with kana or ideographs that marks its breaks with zero-width
    /// spaces, as Japanese marks the ends of its phrases, breaks there only, besides spaces; a mark that would start a
    /// line with a closing mark or a small kana, or end one with an opening bracket, is passed over.
    /// </summary>
    private static string ChooseBreaks(string text)
    {
        bool isMarked = text.Contains(Mark) && text.Any(IsKanaOrIdeograph);
        var chosen = new StringBuilder(text.Length * 2);
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            char before = chosen.Length > 0 ? chosen[^1] : ' ';
            if (character == Mark && isMarked)
            {
                bool isForbidden = MayNotEndLine(before) || (i + 1 < text.Length && MayNotStartLine(text[i + 1]));
                if (!isForbidden)
                    chosen.Append(Mark);
                continue;
            }

            bool joins = isMarked
                ? !char.IsWhiteSpace(before)
                    && before != Mark
                    && !char.IsWhiteSpace(character)
                    && (IsKanaOrIdeograph(before) || IsKanaOrIdeograph(character))
                : character is >= '\uAC00' and <= '\uD7AF' && i > 0 && !char.IsWhiteSpace(before);
            if (joins && chosen.Length > 0)
                chosen.Append(Joiner);
            chosen.Append(character);
        }

        return chosen.ToString();
    }

    private float Indent(float room) =>
        _style.Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Right => room,
            _ => room / 2,
        };

    /// <summary>Evens out wrapped lines, so that no word is left alone on the last.</summary>
    private void Balance(string text)
    {
        int count = _lines.Count;
        if (count <= text.Count('\n') + 1)
            return;

        var (tooNarrow, enough) = (_lines.Average(line => line.Width), _box.X);
        for (int step = 0; step < 3; step++)
        {
            float width = (tooNarrow + enough) / 2;
            Set(text, width);
            if (_lines.Count == count && !_breaksWords)
                enough = width;
            else
                tooNarrow = width;
        }

        Set(text, enough);
    }

    private void Set(string text, float width)
    {
        using var turn = Shaper.EnterScope();
        var block = new TextBlock
        {
            MaxWidth = float.IsFinite(width) ? MathF.Max(width, _size) : null,
            Alignment = Alignment.Left,
            BaseDirection = text.Any(character => character is >= '\u0600' and <= '\u06FF')
                ? TextDirection.RTL
                : TextDirection.LTR,
        };
        _setText = ChooseBreaks(text);
        if (Fonts.IsAnyInstalled)
            AddRuns(block, _setText, _style.Language ?? Fonts.Language);

        _lines.Clear();
        _lines.AddRange(block.Lines.Select(ReadLine));
        _lineStarts = [.. block.Lines.Select(line => line.Start)];
        _breaksWords = block
            .Lines.Skip(1)
            .Any(line =>
                line.Start > 0
                && line.Start < block.Length
                && (
                    IsWordCharacter(block.CodePoints[line.Start - 1]) && IsWordCharacter(block.CodePoints[line.Start])
                    || block.CodePoints[line.Start - 1] == Joiner
                    || block.CodePoints[line.Start] == Joiner
                )
            );
        Size = new Vector2(_lines.Select(line => line.Width).DefaultIfEmpty().Max(), _lines.Count * _size * Leading);
    }

    private void AddRuns(TextBlock block, string text, string language)
    {
        for (int start = 0, end; start < text.Length; start = end)
        {
            string family = Fonts.FamilyFor(text[start], language) ?? Fonts.FamilyFor('a', language)!;
            end = start + 1;
            while (end < text.Length && (Fonts.FamilyFor(text[end], language) ?? family) == family)
                end++;
            block.AddText(
                text[start..end],
                new Style
                {
                    FontFamily = family,
                    FontSize = _size,
                    FontWeight = _style.IsBold ? 700 : 400,
                }
            );
        }
    }

    private static Line ReadLine(TextLine line)
    {
        var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0).ToArray();
        if (runs.Length == 0)
            return new Line([], 0);

        var origin = new SKPoint(runs.Min(run => run.XCoord), line.YCoord + line.BaseLine);
        return new Line(
            [
                .. runs.Select(run => new GlyphRun(
                    run.Typeface,
                    run.Glyphs.ToArray(),
                    [.. run.GlyphPositions.Select(at => at - origin)]
                )),
            ],
            runs.Max(run => run.XCoord + run.Width) - origin.X
        );
    }

    private void Draw(SKCanvas canvas, SKPaint paint, GlyphRun run, Vector2 origin, float scale)
    {
        using var font = new SKFont(run.Typeface, _size * scale)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            run.Glyphs,
            font,
            [.. run.Places.Select(at => new SKPoint(at.X * scale, at.Y * scale))]
        );
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    private sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places);

    private sealed record Line(GlyphRun[] Runs, float Width);
}
