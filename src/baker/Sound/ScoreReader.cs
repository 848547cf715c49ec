/*
 * Turns the text of a score into a Score whose notes sit at absolute ticks. Read strips comments
 * and feeds the remaining lines in order to one State, which acts on each at once and keeps the
 * settings, voices, notes and current bar that later lines depend on. Tempo, meter, key and at
 * least one voice must therefore come before the first bar, and bars must follow in number order.
 * Within a bar, VoiceLine splits a voice's line into tokens, which Token, Length, Pitch and Hit
 * turn into notes. The first mistake throws a BakeException and ends the read; otherwise Finish
 * builds the Score.
 */
using System.Globalization;

namespace Talvoren.Baker.Sound;

/// <summary>
/// Reads a score (".score"): a header of settings and voices, then bars of notes, one line per voice. The format
/// is described in docs/content.md, "Sound"; every mistake is reported with its file and line.
/// </summary>
public static class ScoreReader
{
    private const int DefaultVelocity = 70;
    /// <summary>
    /// Runs parallel to NoteSteps: a letter's index here picks its semitones above C there, so the
    /// two must keep the same order.
    /// </summary>
    private static readonly string[] NoteNames = ["c", "d", "e", "f", "g", "a", "b"];
    private static readonly int[] NoteSteps = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// Semitones above the key's root, unlike NoteSteps, which counts from C; Key adds the root to
    /// them.
    /// </summary>
    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] MinorSteps = [0, 2, 3, 5, 7, 8, 10];

    public static Score Read(string name, string shown, string text)
    {
        var reader = new State(name, shown);
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // A comment starts with "#" at the start of a line or after a space; F#3 is a note.
            var hash = lines[i].StartsWith('#') ? 0 : lines[i].IndexOf(" #", StringComparison.Ordinal);
            // Blank and comment-only lines are skipped but still counted, so the number passed on
            // (from 1) matches the line in the file.
            var line = (hash >= 0 ? lines[i][..hash] : lines[i]).Trim();
            if (line.Length > 0)
                reader.Line(line, i + 1);
        }
        return reader.Finish();
    }

    /// <summary>
    /// Holds everything read so far. One State serves one score, because nothing resets it.
    /// </summary>
    private sealed class State(string name, string shown)
    {
        /// <summary>
        /// Zero means not set yet, here and in the bar ticks; Bar relies on this, and neither
        /// setting accepts a value that comes out as zero.
        /// </summary>
        private double _tempo;
        private int _barTicks;
        private bool _loops;
        private double _room = 0.3;
        /// <summary>
        /// The pitch classes (0 to 11, C is 0) the key allows; null until a key line is read.
        /// </summary>
        private HashSet<int>? _scale;
        private string _keyName = "";
        private readonly List<ScoreVoice> _voices = [];
        /// <summary>
        /// Default velocity of each voice, at the same index as in the voice list; both lists must
        /// grow together.
        /// </summary>
        private readonly List<int> _velocities = [];
        private readonly List<ScoreNote> _notes = [];
        // The notes sounding at the end of each voice's last line, which a hold "~" lengthens.
        private readonly Dictionary<int, List<int>> _lastSounding = [];
        /// <summary>
        /// Voices that already have a line in the current bar, so a second one is refused instead
        /// of sounding on top of the first.
        /// </summary>
        private readonly HashSet<int> _voicesInBar = [];
        /// <summary>
        /// Number of the last bar opened or filled by a repeat; 0 while the header is being read.
        /// </summary>
        private int _bar;
        private int _line;

        public void Line(string line, int number)
        {
            _line = number;
            var words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var colon = line.IndexOf(':');
            // A colon marks a voice's notes only once a bar is open. This test runs before the
            // switch, so a voice may share its name with a setting such as "room". Lines starting
            // with "bar" go on to the switch.
            if (colon > 0 && _bar > 0 && !line.StartsWith("bar", StringComparison.Ordinal))
            {
                VoiceLine(line[..colon].Trim(), line[(colon + 1)..]);
                return;
            }
            switch (words[0])
            {
                case "tempo" when words.Length == 2:
                    _tempo = Number(words[1], 20, 300, "a tempo");
                    break;
                case "meter" when words.Length == 2:
                    Meter(words[1]);
                    break;
                case "key" when words.Length == 3:
                    Key(words[1], words[2]);
                    break;
                case "loop" when words.Length == 1:
                    _loops = true;
                    break;
                case "room" when words.Length == 2:
                    _room = Number(words[1], 0, 1, "a room");
                    break;
                case "voice" when words.Length >= 3:
                    Voice(words);
                    break;
                case "bar" or "bars":
                    Bar(words);
                    break;
                default:
                    throw Error($"\"{line}\" is not a setting, a voice, a bar or a voice's notes");
            }
        }

        public Score Finish()
        {
            // Concerns the score as a whole, so the message names the file without a line.
            if (_bar == 0)
                throw new BakeException($"{shown}: the score has no bars");
            return new Score(name, _tempo, _barTicks, _bar, _loops, _room, _voices, _notes);
        }

        private void Meter(string text)
        {
            var parts = text.Split('/');
            if (parts.Length != 2 || !int.TryParse(parts[0], out var count) || !int.TryParse(parts[1], out var unit)
                || count is < 1 or > 16 || unit is not (1 or 2 or 4 or 8 or 16))
                throw Error($"\"{text}\" is not a meter such as 4/4 or 6/8");
            // Multiplies before dividing; each allowed unit divides 384, so the result is exact:
            // 6/8 gives 6 * 384 / 8 = 288 ticks.
            _barTicks = count * Score.WholeTicks / unit;
        }

        private void Key(string tonic, string mode)
        {
            var steps = mode switch
            {
                "major" => MajorSteps,
                "minor" => MinorSteps,
                _ => throw Error($"a key is major or minor, not \"{mode}\""),
            };
            var root = PitchClass(tonic) ?? throw Error($"\"{tonic}\" is not a note name such as D or F#");
            // Wraps the scale into one octave, so Pitch can test a note whatever its octave. D
            // major has root 2 and gives 2, 4, 6, 7, 9, 11 and 1 (from 13).
            _scale = steps.Select(s => (root + s) % 12).ToHashSet();
            _keyName = $"{tonic} {mode}";
        }

        private void Voice(string[] words)
        {
            if (_bar > 0)
                throw Error("voices are declared before the first bar");
            var voiceName = words[1];
            if (_voices.Any(v => v.Name == voiceName))
                throw Error($"the voice \"{voiceName}\" is already declared");
            if (!Instrument.All.TryGetValue(words[2], out var instrument))
                throw Error($"there is no instrument \"{words[2]}\"; there are {string.Join(", ", Instrument.All.Keys)}");
            double gain = 0, pan = 0, room = 0.2, loose = 0;
            var velocity = DefaultVelocity;
            foreach (var option in words.Skip(3))
            {
                var eq = option.IndexOf('=');
                // An option without "=" gets an empty value, which Number then rejects, so a bare
                // "pan" is an error and not a silent default.
                var (key, value) = eq > 0 ? (option[..eq], option[(eq + 1)..]) : (option, "");
                switch (key)
                {
                    case "gain": gain = Number(value, -60, 12, "a gain in dB"); break;
                    case "pan": pan = Number(value, -1, 1, "a pan"); break;
                    case "room": room = Number(value, 0, 1, "a room share"); break;
                    // The cast drops any fraction: vel=70.9 plays at 70.
                    case "vel": velocity = (int)Number(value, 1, 100, "a velocity"); break;
                    case "loose": loose = Number(value, 0, 40, "a looseness in milliseconds"); break;
                    default: throw Error($"\"{option}\" is not a voice option (gain=, pan=, room=, vel=, loose=)");
                }
            }
            _voices.Add(new ScoreVoice(voiceName, instrument, gain, pan, room, loose));
            _velocities.Add(velocity);
        }

        private void Bar(string[] words)
        {
            if (_tempo == 0 || _barTicks == 0 || _scale is null)
                throw Error("tempo, meter and key come before the first bar");
            if (_voices.Count == 0)
                throw Error("declare a voice before the first bar");
            // "bar N" opens a bar; "bar N = M" and "bars A-B = C-D" repeat bars written above.
            var (first, last) = Range(words[1]);
            if (first != _bar + 1)
                throw Error($"bar {first} comes after bar {_bar}: bars are numbered in order");
            _voicesInBar.Clear();
            if (words.Length == 2 && first == last)
            {
                _bar = first;
                return;
            }
            if (words.Length != 4 || words[2] != "=")
                throw Error("write \"bar N\", \"bar N = M\" or \"bars A-B = C-D\"");
            var (from, to) = Range(words[3]);
            // Both ranges include their ends, so equal differences mean equally many bars.
            if (to - from != last - first)
                throw Error($"bars {first}-{last} and {from}-{to} are not as many");
            // The source must end before the first new bar. Since bars are written without gaps,
            // that also proves the whole source exists.
            if (to >= first)
                throw Error($"bar {to} is not written yet");
            // Bar N starts at tick (N - 1) * bar ticks. In 4/4, "bars 5-8 = 1-4" copies the notes
            // starting from tick 0 up to but not including 1536 and moves them 4 * 384 = 1536
            // ticks later.
            var shift = (long)(first - from) * _barTicks;
            var start = (long)(from - 1) * _barTicks;
            var end = (long)to * _barTicks;
            // Notes are chosen by where they start, so one held past the range is copied at its
            // full length. ToList takes a snapshot first, because adding to the list while
            // enumerating it would throw.
            foreach (var note in _notes.Where(n => n.StartTick >= start && n.StartTick < end).ToList())
                _notes.Add(note with { StartTick = note.StartTick + shift });
            // The stored indices point at notes from before the repeat, not at the copies, so a
            // "~" right after a repeat is reported as an error rather than lengthening the wrong
            // note.
            _lastSounding.Clear();
            _bar = last;
        }

        private (int First, int Last) Range(string text)
        {
            var dash = text.IndexOf('-');
            // The single & runs both parses even when the first fails, so a and b are both
            // assigned for the check below. A lone number gives the same first and last bar.
            var ok = dash < 0
                ? int.TryParse(text, out var a) & int.TryParse(text, out var b)
                : int.TryParse(text[..dash], out a) & int.TryParse(text[(dash + 1)..], out b);
            if (!ok || a < 1 || b < a)
                throw Error($"\"{text}\" is not a bar number or a range such as 5-8");
            return (a, b);
        }

        private void VoiceLine(string voiceName, string notes)
        {
            var voice = _voices.FindIndex(v => v.Name == voiceName);
            if (voice < 0)
                throw Error($"there is no voice \"{voiceName}\"");
            if (!_voicesInBar.Add(voice))
                throw Error($"the voice \"{voiceName}\" already has a line in bar {_bar}");
            var instrument = _voices[voice].Instrument;
            // Ticks count from the start of the score, with bar 1 at 0.
            var at = (long)(_bar - 1) * _barTicks;
            var barEnd = at + _barTicks;
            // Each line starts from a quarter note (96 ticks), whatever length the voice used
            // last.
            var length = Score.WholeTicks / 4L;
            foreach (var token in notes.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                var (what, ticks, velocity) = Token(token, length, _velocities[voice]);
                // Holds and rests pass their length on too: in "D4/q ~/8 E4", D4 lasts 96 + 48 =
                // 144 ticks and E4 gets 48.
                length = ticks;
                if (what == "~")
                {
                    if (!_lastSounding.TryGetValue(voice, out var held) || held.Count == 0)
                        throw Error($"\"{token}\" holds a note, but no note of \"{voiceName}\" sounds before it");
                    // Lengthens the notes already stored, all of them for a chord. The indices
                    // outlast the line, so a "~" opening the next bar carries a note over the bar
                    // line.
                    foreach (var i in held)
                        _notes[i] = _notes[i] with { LengthTicks = _notes[i].LengthTicks + ticks };
                }
                else if (what == "r")
                    _lastSounding[voice] = [];
                else
                {
                    var sounding = new List<int>();
                    // The parts of a chord joined by "+" share one start, length and velocity.
                    foreach (var part in what.Split('+'))
                    {
                        sounding.Add(_notes.Count);
                        _notes.Add(instrument.Pitched
                            ? new ScoreNote(voice, at, ticks, Pitch(part), null, velocity / 100.0)
                            : new ScoreNote(voice, at, ticks, 0, Hit(part, instrument), velocity / 100.0));
                    }
                    _lastSounding[voice] = sounding;
                }
                // Moves on once per token, so the notes of a chord do not push each other later.
                at += ticks;
                if (at > barEnd)
                    throw Error($"the notes of \"{voiceName}\" run past the end of bar {_bar}");
            }
            // Together with the check in the loop this makes a line fill its bar exactly; a short
            // one must be padded with rests. Three quarters in 4/4 are reported as 3 of 4 beats.
            if (at < barEnd)
                throw Error($"the notes of \"{voiceName}\" fill {Beats(at - (barEnd - _barTicks))} of the bar's {Beats(_barTicks)} quarter beats");
        }

        private static string Beats(long ticks) => (ticks / (Score.WholeTicks / 4.0)).ToString("0.##", CultureInfo.InvariantCulture);

        // NOTE/LENGTH@VELOCITY: the length and the velocity may be left out (the length then stays that of the note before).
        private (string What, long Ticks, int Velocity) Token(string token, long length, int velocity)
        {
            // The velocity is cut off first because it stands last; what follows the slash is then
            // the length alone. In "D4/8.@60" that leaves "D4/8.", then "D4" with length "8.".
            // Unlike the length, a velocity counts for its own token only.
            var atSign = token.IndexOf('@');
            if (atSign >= 0)
            {
                velocity = (int)Number(token[(atSign + 1)..], 1, 100, "a velocity");
                token = token[..atSign];
            }
            var slash = token.IndexOf('/');
            if (slash >= 0)
            {
                length = Length(token[(slash + 1)..]);
                token = token[..slash];
            }
            if (token.Length == 0)
                throw Error("a note needs a pitch, a stroke, \"r\" (rest) or \"~\" (hold)");
            return (token, length, velocity);
        }

        private long Length(string text)
        {
            var body = text.TrimEnd('.', 't');
            var whole = body switch
            {
                "w" => 1, "h" => 2, "q" => 4, "8" => 8, "16" => 16, "32" => 32,
                _ => throw Error($"\"{text}\" is not a length (w, h, q, 8, 16 or 32, with \".\" for dotted, \"t\" for a triplet)"),
            };
            double ticks = Score.WholeTicks / whole;
            // Marks multiply in turn: "8t" is 48 * 2/3 = 32 ticks and "q." is 96 * 1.5 = 144.
            foreach (var mark in text[body.Length..])
                ticks *= mark == '.' ? 1.5 : 2.0 / 3;
            // Notes need whole ticks. "32" with three dots goes 12, 18, 27, 40.5 and is refused.
            if (ticks != Math.Floor(ticks))
                throw Error($"\"{text}\" is too fine a length");
            return (long)ticks;
        }

        private int Pitch(string text)
        {
            // A trailing "!" lets a note step outside the key; it is removed before the name is
            // parsed.
            var outside = text.EndsWith('!');
            var body = outside ? text[..^1] : text;
            // Stopping at "-" as well as at a digit leaves a negative octave to the number part,
            // where the range check refuses it.
            var letters = body.TakeWhile(c => !char.IsDigit(c) && c != '-').Count();
            var pc = PitchClass(body[..letters]);
            if (pc is null || !int.TryParse(body[letters..], out var octave) || octave is < 0 or > 8)
                throw Error($"\"{text}\" is not a pitch such as D4, F#3 or Bb2");
            if (!outside && !_scale!.Contains(pc.Value))
                throw Error($"{body} is not in {_keyName}; write {body}! if it is meant");
            // Octave 4 starts at key 60, so C4 is 12 * 5 + 0 = 60 and F#3 is 12 * 4 + 6 = 54.
            return 12 * (octave + 1) + pc.Value;
        }

        private string Hit(string text, Instrument instrument) =>
            instrument.Hits.Contains(text)
                ? text
                : throw Error($"\"{instrument.Name}\" has no stroke \"{text}\"; it has {string.Join(", ", instrument.Hits)}");

        /// <summary>
        /// Gives null for a malformed name so that Key and Pitch can each word their own error.
        /// Only the first character is read as a letter, in either case; after it "b" is a flat, so
        /// "bb" is B flat.
        /// </summary>
        private static int? PitchClass(string text)
        {
            if (text.Length == 0)
                return null;
            var letter = Array.IndexOf(NoteNames, char.ToLowerInvariant(text[0]).ToString());
            if (letter < 0)
                return null;
            var pc = NoteSteps[letter];
            foreach (var c in text[1..])
            {
                if (c == '#')
                    pc++;
                else if (c == 'b')
                    pc--;
                else
                    return null;
            }
            // The remainder of a negative number is negative in C#, so 12 is added before the
            // second one: Cb is -1 and becomes 11.
            return (pc % 12 + 12) % 12;
        }

        /// <summary>
        /// Both limits are allowed values. The invariant culture keeps "0.5" the same on every
        /// machine, and the last argument completes the error sentence.
        /// </summary>
        private double Number(string text, double min, double max, string what)
        {
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                || value < min || value > max)
                throw Error($"\"{text}\" is not {what} from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
            return value;
        }

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can write "throw Error(...)"
        /// inside expressions. The line number is the one Line stored last.
        /// </summary>
        private BakeException Error(string message) => new($"{shown}:{_line}: {message}");
    }
}
