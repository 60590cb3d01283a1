/*
 * Composes the sounds in code and returns them as WAV bytes, which SoundBundle writes out. Music
 * parses the bar strings, lays melody, harmony and drums on one tape, and adds echo between these
 * steps, so their order shapes the sound. Time is counted in eighths from the start of the tune,
 * and TimeOf alone turns them into seconds, which keeps the parts together in the swing. Click
 * uses a short tape of its own.
 */
using Halden.Tools.Synthesis;

namespace Halden.Tools.Art.Sounds;

/// <summary>The game's two sounds. The music is a swung tune in F major of 24 bars: verse, chorus and a quieter bridge.</summary>
public static class Soundtrack
{
    private const double Beat = 60.0 / 125;
    private const int EighthsPerBar = 8;
    /// <summary>
    /// In beats: an off-beat eighth comes 0.57 of a beat after the beat instead of 0.5.
    /// </summary>
    private const double Swing = 0.07;

    /// <summary>
    /// Root and fifth go to the bass, the strum to the plucked chord. A chord named in a bar but
    /// absent here makes the lookup in LayHarmony throw.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string Strum)> Chords = new()
    {
        ["F"] = ("F2", "C3", "A3 C4 F4"),
        ["Gm"] = ("G2", "D3", "Bb3 D4 G4"),
        ["Am"] = ("A2", "E2", "A3 C4 E4"),
        ["Bb"] = ("Bb2", "F2", "Bb3 D4 F4"),
        ["C"] = ("C3", "G2", "G3 C4 E4"),
        ["Dm"] = ("D3", "A2", "A3 D4 F4"),
    };

    // A bar is its chord and eight eighths of melody: "-" holds the note before, "." rests.
    private static readonly string[] Verse =
    [
        "F   C5 .  A4 C5 F5 -  C5 A4",
        "Dm  D5 .  A4 D5 F5 -  E5 D5",
        "Bb  D5 .  Bb4 D5 F5 G5 F5 D5",
        "C   E5 -  C5 .  G4 -  .  .",
        "F   C5 .  A4 C5 F5 -  G5 A5",
        "Dm  A5 -  F5 D5 F5 -  E5 D5",
        "Gm  Bb4 D5 G5 F5 D5 -  Bb4 D5",
        "C   C5 -  .  G4 C5 D5 E5 .",
    ];

    /// <summary>
    /// A hold may cross a bar line: the last F5 of the seventh bar goes on through the three dashes
    /// of the eighth and lasts four eighths.
    /// </summary>
    private static readonly string[] Chorus =
    [
        "Bb  F5 -  -  D5 F5 -  G5 -",
        "C   G5 -  -  E5 C5 -  E5 G5",
        "Am  A5 -  -  E5 A5 -  G5 E5",
        "Dm  F5 -  E5 D5 -  -  .  .",
        "Bb  D5 F5 Bb5 -  A5 -  F5 D5",
        "C   E5 G5 C6 -  Bb5 -  G5 E5",
        "F   A5 -  F5 C5 G5 -  E5 F5",
        "F   -  -  -  .  .  .  .  .",
    ];

    /// <summary>
    /// LayDrums plays the first four of these bars more softly and without claps.
    /// </summary>
    private static readonly string[] Bridge =
    [
        "Dm  A4 D5 F5 .  A4 D5 F5 .",
        "Am  A4 C5 E5 .  .  E5 C5 .",
        "Bb  Bb4 D5 F5 .  Bb4 D5 F5 G5",
        "F   A5 .  F5 .  C5 -  .  .",
        "Gm  G4 Bb4 D5 .  G4 Bb4 D5 .",
        "Am  A4 C5 E5 .  A4 C5 E5 .",
        "Bb  Bb4 D5 F5 .  D5 F5 Bb5 .",
        "C   G5 .  E5 .  C5 Bb4 A4 G4",
    ];

    public static byte[] Music()
    {
        // Entry 0 of a bar is its chord and the rest its melody. A bar without exactly eight
        // eighths would shift all later melody against the chords and drums.
        string[][] bars = [.. Verse.Concat(Chorus).Concat(Bridge).Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var tape = new Tape(TimeOf(bars.Length * EighthsPerBar));
        LayMelody(tape, [.. bars.SelectMany(bar => bar[1..])]);
        // Only the melody is on the tape yet, so it alone gets this long echo of 0.36 seconds; the
        // short one further down covers everything.
        tape.Echo(Beat * 0.75, 0.2);
        for (int bar = 0; bar < bars.Length; bar++)
        {
            LayHarmony(tape, bar * EighthsPerBar, bars[bar][0]);
            LayDrums(tape, bar);
        }

        tape.Echo(0.043, 0.12);
        return tape.ToWav(peak: 0.6);
    }

    public static byte[] Click()
    {
        var tape = new Tape(0.1);
        tape.Lay(Instruments.Pop(), 0, 1);
        return tape.ToWav(peak: 0.45);
    }

    /// <summary>
    /// Eighth 3 falls at (1.5 + 0.07) * 0.48 = 0.7536 seconds; even eighths stay on the beat.
    /// </summary>
    private static double TimeOf(int eighth) => ((eighth / 2.0) + (eighth % 2 * Swing)) * Beat;

    private static bool IsChorus(int bar) => bar >= Verse.Length && bar < Verse.Length + Chorus.Length;

    private static void LayMelody(Tape tape, string[] eighths)
    {
        foreach (var (eighth, name) in eighths.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            // Counts the note itself and the dashes straight after it; a rest or a new note ends
            // it.
            int length = 1 + eighths.Skip(eighth + 1).TakeWhile(next => next == "-").Count();
            // Taking the difference of two swung times makes a single eighth longer on the beat
            // (0.57) than off it (0.43). The factor leaves a small gap before the next note.
            double seconds = (TimeOf(eighth + length) - TimeOf(eighth)) * 0.85;
            tape.Lay(Instruments.Marimba(Note.Hertz(name), seconds), TimeOf(eighth), eighth % 2 == 0 ? 0.5 : 0.42, pan: 0.15);
            if (IsChorus(eighth / EighthsPerBar))
            {
                tape.Lay(Instruments.Whistle(Note.Hertz(name), seconds), TimeOf(eighth), 0.2, pan: -0.2);
            }
        }
    }

    private static void LayHarmony(Tape tape, int first, string chord)
    {
        const double StrumGap = 0.009;
        var (root, fifth, strum) = Chords[chord];
        // Eighths within the bar, with lengths in beats; the bass moves to the fifth at the middle
        // of the bar.
        foreach (var (eighth, name, beats) in new[] { (0, root, 0.9), (3, root, 0.35), (4, fifth, 0.8), (6, root, 0.6) })
        {
            tape.Lay(Instruments.Bass(Note.Hertz(name), beats * Beat), TimeOf(first + eighth), 0.42);
        }

        foreach (int eighth in new[] { 1, 3, 5, 6, 7 })
        {
            foreach (var (index, name) in strum.Split(' ').Index())
            {
                // Each string starts 9 milliseconds after the one before, so the chord sounds
                // strummed rather than struck.
                tape.Lay(Instruments.Pluck(Note.Hertz(name), 0.3 * Beat), TimeOf(first + eighth) + (index * StrumGap), 0.1, pan: -0.45);
            }
        }
    }

    private static void LayDrums(Tape tape, int bar)
    {
        // True for bars 16 to 19. The remainders here and below rely on all three sections being
        // eight bars long.
        bool quiet = bar >= Verse.Length + Chorus.Length && bar % Bridge.Length < Bridge.Length / 2;
        bool endsSection = bar % Verse.Length == Verse.Length - 1;
        for (int eighth = 0; eighth < EighthsPerBar; eighth++)
        {
            double time = TimeOf((bar * EighthsPerBar) + eighth);
            tape.Lay(Instruments.Shaker(), time, eighth % 2 == 1 ? 0.2 : 0.1, pan: 0.5);
            // The kick falls on each beat in the chorus, and on every other beat elsewhere.
            if (eighth % (IsChorus(bar) ? 2 : 4) == 0)
            {
                tape.Lay(Instruments.Kick(), time, quiet ? 0.4 : 0.6);
            }

            // Claps mark eighths 2 and 6, and the last bar of a section adds a fill on 5, 6 and 7;
            // the single condition keeps eighth 6 from clapping twice.
            if ((eighth % 4 == 2 && !quiet) || (endsSection && eighth >= 5))
            {
                tape.Lay(Instruments.Clap(), time, 0.45, pan: -0.1);
            }
        }
    }
}
