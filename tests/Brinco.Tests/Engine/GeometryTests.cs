/*
 * Compares Geometry.Remainder with the % operator on floats, first for chosen hard cases and then
 * for random ones.
 */
using CsCheck;

namespace Brinco.Tests.Engine;

public class GeometryTests
{
    /// <summary>
    /// Among these are a quotient too large for a float, 3e38 / 1e-3, and a negative value.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.18f)]
    [InlineData(0.54f, 0.18f)]
    [InlineData(0.5399999f, 0.18f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(1e-30f, 0.3f)]
    [InlineData(16777216f, 0.1f)]
    [InlineData(3e38f, 1e-3f)]
    [InlineData(-0.7f, 0.3f)]
    public void TheRemainderIsTheFloatRemainderToTheBit(float value, float divisor) =>
        Assert.Equal(Bits(value % divisor), Bits(Geometry.Remainder(value, divisor)));

    [Fact]
    public void TheRemainderIsTheFloatRemainderForAnyTimeAndLength() =>
        Gen.Select(Gen.Float[0, 1e5f], Gen.Float[1e-3f, 50]).Sample((value, divisor) =>
            Bits(value % divisor) == Bits(Geometry.Remainder(value, divisor)));

    /// <summary>
    /// Comparing bits tells 0 from -0, which == takes as equal.
    /// </summary>
    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}
