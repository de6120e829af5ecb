/*
 * Turns the lines of a score file into notes timed in seconds. Read feeds each line to ReadLine,
 * which either changes a setting, declares a voice or hands note words to Play. Every voice has
 * its own Part, whose beat counter moves on as its notes are read, so voices written on separate
 * lines sound together. Order matters: a voice must be declared before its notes, and the tempo
 * set before them, because Play converts beats to seconds at once.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantor.Content;

/// <summary>A sound or a tune, read from its text.</summary>
internal sealed partial class Score
{
    /// <summary>
    /// A letter's index is its distance in semitones above C, and the dots hold the places of the
    /// sharps: C is 0, E is 4, F is 5, A is 9.
    /// </summary>
    private const string Scale = "C.D.EF.G.A.B";

    private readonly Dictionary<string, Part> parts = [];

    public List<Note> Notes { get; } = [];
    public bool Loops { get; private set; }

    /// <summary>The loudest sample of the finished clip.</summary>
    public float Peak { get; private set; } = 0.6f;

    public double SecondsPerBeat { get; private set; } = 1;
    /// <summary>
    /// The longest voice sets the length, trailing rests included, since a rest moves the beat on
    /// too.
    /// </summary>
    public double Seconds => parts.Values.Max(part => part.Beat) * SecondsPerBeat;

    public static Score Read(string file)
    {
        var score = new Score();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                score.ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or KeyNotFoundException)
            {
                // An unknown voice, a bad number and a bad note all surface here, with the line
                // counted from 1.
                throw new InvalidDataException($"{file}({index + 1}): {exception.Message}");
            }
        }

        // In a loop, a voice that is a beat short would drift against the others unnoticed.
        if (score.Loops && score.parts.Values.DistinctBy(part => Math.Round(part.Beat, 3)).Count() > 1)
        {
            // Lengths are compared to three decimals, so the rounding error of added fractions,
            // such as ten notes of 0.1, does not count as a difference.
            var lengths = score.parts.Select(part => $"{part.Key} {part.Value.Beat}");
            throw new InvalidDataException($"{file}: the voices differ in length: {string.Join(", ", lengths)}");
        }

        return score;
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Voice With(Voice voice, string setting) => setting.Split('=') switch
    {
        ["gain", var value] => voice with { Gain = Number(value) },
        ["attack", var value] => voice with { Attack = Number(value) },
        ["decay", var value] => voice with { Decay = Number(value) },
        ["sustain", var value] => voice with { Sustain = Number(value) },
        ["release", var value] => voice with { Release = Number(value) },
        ["slide", var value] => voice with { Slide = Number(value) },
        ["vibrato", var value] => voice with { Vibrato = Number(value) },
        ["low", var value] => voice with { Low = Number(value) },
        ["high", var value] => voice with { High = Number(value) },
        ["echo", var value] => voice with { Echo = Number(value) },
        _ => throw new FormatException($"\"{setting}\" is not a setting of a voice."),
    };

    private static float PitchOf(string name)
    {
        var match = NoteName().Match(name);
        if (!match.Success)
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        var accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The octave changes at C. A4 gives 9 - 9 + 0 = 0 and so 440 Hz; C4 gives -9, about 261.6
        // Hz. Number returns a float, which keeps the division by 12 below from dropping the
        // fraction.
        var semitonesFromA4 = Scale.IndexOf(name[0]) + accidental - 9 + (12 * (Number(match.Groups[3].Value) - 4));
        return 440 * MathF.Pow(2, semitonesFromA4 / 12);
    }

    [GeneratedRegex(@"^([A-G])([#b]?)(\d)$")]
    private static partial Regex NoteName();

    private void ReadLine(string[] words)
    {
        // The first match wins, so the keywords come before the lines that start with a voice's
        // name, and a repeat comes before plain notes.
        switch (words)
        {
            case [] or ["#", ..]:
                break;
            case ["loop"]:
                Loops = true;
                break;
            case ["tempo", var beatsPerMinute]:
                SecondsPerBeat = 60.0 / Number(beatsPerMinute);
                break;
            case ["peak", var peak]:
                Peak = Number(peak);
                break;
            case ["voice", var name, var wave, .. var settings]:
                // Settings apply from left to right, so the last of a repeated one holds. The new
                // Part starts at beat 0.
                parts[name] = new Part(settings.Aggregate(new Voice { Wave = Enum.Parse<Wave>(wave, ignoreCase: true) }, With));
                break;
            // "lead C4 E4 x3" plays the pair three times; no note starts with x, so the last word
            // is unambiguous.
            case [var name, .. var notes, ['x', .. var times]]:
                Play(parts[name], Enumerable.Repeat(notes, (int)Number(times)).SelectMany(pass => pass));
                break;
            case [var name, .. var notes]:
                Play(parts[name], notes);
                break;
        }
    }

    private void Play(Part part, IEnumerable<string> words)
    {
        foreach (var word in words.Where(word => word != "|").Select(word => word.Split(':')))
        {
            // A length stays in force for the voice's later words and lines. At tempo 120, "C4:2
            // E4" holds both notes for 1 second, and E4 starts at second 1.
            part.Length = word.Length > 1 ? Number(word[1]) : part.Length;
            // The names of a chord, as in "C4+E4", share one start and length. A rest adds no
            // note, but the beat still moves on below.
            Notes.AddRange(word[0].Split('+').Where(name => name != "-").Select(name =>
                new Note(part.Voice, part.Beat * SecondsPerBeat, (float)(part.Length * SecondsPerBeat), PitchOf(name))));
            part.Beat += part.Length;
        }
    }

    /// <summary>How far a voice has got, and the note length that it keeps until another is given.</summary>
    private sealed class Part(Voice voice)
    {
        public Voice Voice { get; } = voice;
        public double Beat { get; set; }
        public float Length { get; set; } = 1;
    }
}
