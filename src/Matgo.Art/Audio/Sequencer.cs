namespace Matgo.Art.Audio;

/// <summary>
/// A tiny sequencer: melodies written as text ("G4/1 A4~/.5 r/1"), chords and step patterns,
/// rendered through a voice function into a <see cref="Mix"/>.
/// </summary>
public sealed class Sequencer(double bpm)
{
    private readonly List<Note> _notes = new();

    public double SecondsPerBeat { get; } = 60.0 / bpm;

    public IReadOnlyList<Note> Notes => _notes;

    public double Seconds(double beats) => beats * SecondsPerBeat;

    public Sequencer Add(Note note)
    {
        _notes.Add(note);
        return this;
    }

    /// <summary>
    /// Space-separated tokens "pitch[marks]/beats[@velocity]"; pitch is e.g. "G4", "C#5", "Bb3" or "r" for a rest.
    /// Returns the beat after the last token, so phrases can be chained.
    /// </summary>
    public double Melody(double startBeat, string text, float velocity = 0.8f, int transpose = 0)
    {
        var beat = startBeat;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var slash = token.IndexOf('/');
            if (slash < 0) throw new FormatException("note without length: " + token);
            var head = token[..slash];
            var tail = token[(slash + 1)..];
            var vel = velocity;
            var at = tail.IndexOf('@');
            if (at >= 0)
            {
                vel = float.Parse(tail[(at + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                tail = tail[..at];
            }
            var beats = double.Parse(tail, System.Globalization.CultureInfo.InvariantCulture);
            if (head != "r")
            {
                var (midi, mark) = ParsePitch(head);
                _notes.Add(new Note(beat, beats, midi + transpose, vel, mark));
            }
            beat += beats;
        }
        return beat;
    }

    public Sequencer Chord(double beat, double beats, float velocity, params string[] pitches)
    {
        foreach (var p in pitches)
        {
            var (midi, mark) = ParsePitch(p);
            _notes.Add(new Note(beat, beats, midi, velocity, mark));
        }
        return this;
    }

    /// <summary>
    /// A step pattern: one character per step; '.' is silence, any other character is a stroke
    /// passed to the voice as the mark (upper case accented, lower case soft).
    /// </summary>
    public Sequencer Steps(double startBeat, double stepBeats, string pattern, int repeats = 1)
    {
        var step = 0;
        for (var r = 0; r < repeats; r++)
            foreach (var c in pattern)
            {
                if (c == ' ') continue;
                if (c != '.')
                    _notes.Add(new Note(startBeat + step * stepBeats, stepBeats, 0f, char.IsUpper(c) ? 1f : 0.55f, char.ToLowerInvariant(c)));
                step++;
            }
        return this;
    }

    /// <summary>Renders every note with <paramref name="voice"/> (note, length in seconds) into the mix.</summary>
    public void Render(Mix mix, Func<Note, float, float[]> voice, float gain = 1f, float pan = 0f, double offsetSeconds = 0.0)
    {
        foreach (var note in _notes)
            mix.Add(voice(note, (float)Seconds(note.Beats)), offsetSeconds + Seconds(note.Beat), gain, pan);
    }

    public static (float Midi, char Mark) ParsePitch(string text)
    {
        var i = 0;
        var letter = char.ToUpperInvariant(text[i++]);
        var semis = letter switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException("bad note " + text),
        };
        if (i < text.Length && text[i] == '#') { semis++; i++; }
        else if (i < text.Length && text[i] == 'b') { semis--; i++; }
        var start = i;
        while (i < text.Length && char.IsDigit(text[i])) i++;
        if (i == start) throw new FormatException("note without octave: " + text);
        var octave = int.Parse(text[start..i], System.Globalization.CultureInfo.InvariantCulture);
        var mark = i < text.Length ? text[i] : ' ';
        return (12 * (octave + 1) + semis, mark);
    }
}
