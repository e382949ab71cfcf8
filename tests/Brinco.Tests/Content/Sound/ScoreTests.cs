/*
 * Checks the text notation for songs and the sound made from it. Parse turns a one-line score into
 * a Score, which the first tests inspect for error messages, note times and pitches. Render passes
 * the same kind of text on to the mixer, and the last tests measure its samples for pitch and for
 * a smooth loop.
 */
using Brinco.Content.Sound.Notation;
using Brinco.Content.Sound.Synthesis;

namespace Brinco.Tests.Content.Sound;

public class ScoreTests
{
    [Theory]
    [InlineData("a h4", "t.score:2: 'h4' is not a note")]
    [InlineData("a c4:0", "t.score:2: '0' is not a count")]
    [InlineData("a r -", "t.score:2: '-' has no note")]
    [InlineData("a 1", "t.score:2: chord tones need")]
    [InlineData("b c4", "t.score:2: no track or keyword 'b'")]
    [InlineData("track b kazoo", "t.score:2: no instrument 'kazoo'")]
    [InlineData("track b saw loud=1", "t.score:2: unknown setting 'loud=1'")]
    [InlineData("track b saw decay=0", "t.score:2: '0' must be above 0")]
    [InlineData("tempo 120", "t.score:2: 'tempo' lacks a value")]
    [InlineData("bar 4; a c4:4; a c4:2 d4:3", "t.score:4: bar 'c4:2 d4:3' has 5 steps, not 4")]
    [InlineData("bar 1; chords C | F; a 1 | 1 | 1", "t.score:3: the 2 bars of 'chords' do not fill a part of 3")]
    [InlineData("bar 1; chords Cmin; a 1", "t.score:3: 'Cmin' is not a chord")]
    [InlineData("bar 1; play A B; part A; a c4", "t.score:3: no part 'B'")]
    [InlineData("a r", "t.score: no notes")]
    public void AMistakeIsReportedWithItsPlace(string lines, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Parse($"track a sine; {lines}")).Message);

    [Fact]
    public void PartsPlayInOrderWithTheirOwnChordsAndWhatTheyInherit()
    {
        var score = Parse("""
            step 1; bar 4; swing 0.5; play A B
            track lead sine; track bass sine note=e2
            part A; chords C | F Gm; lead f#4:1 bb4>c5:3 | -:2 r  # held over the bar line
            bass 1:2 3
            part B from A; chords Am; lead .x.. | %
            """);

        Assert.Equal(16, score.Length);
        // Swing delays odd steps by half a step. The first note so lasts from 0 to 1.5, and the
        // glide from 70 to 72, tied over the bar line, runs from 1.5 to 6, which is 4.5 long. Part
        // B begins at 8, so its x on step 1 sounds at 9.5, and % repeats it a bar later.
        Assert.Equal(
            [new(0, 1.5f, 66, 66, 1), new(1.5, 4.5f, 70, 72, 1), new(9.5, 0.5f, 60, 60, 1), new(13.5, 0.5f, 60, 60, 1)],
            score.Tracks[0].Notes);
        // Chord roots are placed at or above e2, pitch 40: C gives 48 and its third 52, F gives
        // 41, and the third of Gm is 46. Part B inherits the bass line and plays it over Am, as 45
        // and 48 in both bars.
        Assert.Equal([48, 52, 41, 46, 45, 48, 45, 48], score.Tracks[1].Notes.Select(note => note.Pitch));
    }

    [Theory]
    [InlineData("sine")]
    [InlineData("triangle")]
    [InlineData("saw")]
    [InlineData("pulse")]
    [InlineData("pluck")]
    public void EveryWaveIsInTune(string wave)
    {
        var samples = Render($"step 0.5; track a {wave}; a a5");

        // Sums the samples, each turned by the angle that a tone of this frequency has reached by
        // then. The sum grows large only where the sound holds that frequency.
        double StrengthAt(int hertz) => samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.Rate))
            .Aggregate(Complex.Add).Magnitude;

        Assert.InRange(Enumerable.Range(850, 60).MaxBy(StrengthAt), 879, 881);
    }

    /// <summary>The second is mixed in several stretches, whose edges fall in other places once it is turned.</summary>
    [Theory]
    [InlineData("a c4:4 e4", "a g4:7 b4:1")]
    [InlineData("a c4:4 e4 | g4:8 | e4:2 c4:6", "a g4:7 b4:1 | c5:8 | b4:3 g4:5 | d4:8")]
    public void TheSeamOfALoopSoundsAsTheSamePlaceDoesInMidSong(string partA, string partB)
    {
        // Loud enough to be limited, with a release, echoes and a room that all ring past the end of each part.
        var parts = $"""
            step 0.25; bar 8; echo 1; level -9; track a saw release=0.5 echo=0.5 room=0.5
            part A; {partA}; part B; {partB}
            """;
        // Played as A B, the step from B back to A falls at the loop's ends; played as B A, it
        // falls in the middle.
        var seamAtEnds = Render($"play A B; {parts}");
        var seamInMiddle = Render($"play B A; {parts}");

        // Dropping B's length leaves A, and the whole B A follows, so B comes next. Zip stops at
        // the shorter list, which leaves A B to compare with A B.
        var turned = seamInMiddle.Skip(Render($"play B; {parts}").Length).Concat(seamInMiddle);
        Assert.InRange(seamAtEnds.Zip(turned, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
    }

    private static short[] Render(string lines)
    {
        using var samples = Mixer.Render(Parse(lines));
        return samples.Data.Span.ToArray();
    }

    /// <summary>
    /// Semicolons become line breaks, so the line numbers in messages count the pieces between
    /// them.
    /// </summary>
    private static Score Parse(string lines) =>
        ScoreParser.Parse("t.score", lines.Replace(';', '\n'), Instrument.ParseAll("none", ""));
}
