namespace Ashline.Tests.Game.Core;

public sealed class WeightedDrawTests
{
    public enum Form
    {
        Whole,
        Reaching,
        Exceeding,
    }

    [Theory]
    // Whole weights: the point runs from 0 to the total less one, and the first entry wins one point more.
    [InlineData(Form.Whole, new float[] { 0, 10 }, 0, 0)]
    [InlineData(Form.Whole, new float[] { 0, 10 }, 1, 1)]
    [InlineData(Form.Whole, new float[] { 0, 10 }, 9, 1)]
    [InlineData(Form.Whole, new float[] { 2, 3 }, 2, 0)]
    [InlineData(Form.Whole, new float[] { 2, 3 }, 3, 1)]
    [InlineData(Form.Whole, new float[] { 0, 0, 2, 1 }, 2, 2)]
    [InlineData(Form.Whole, new float[] { 0, 0 }, 0, 0)]
    [InlineData(Form.Whole, new float[] { }, 0, 0)]
    // Reaching: a boundary goes to the entry that ends there; no weight gives the first entry, past the top the last.
    [InlineData(Form.Reaching, new float[] { 1, 3 }, 1, 0)]
    [InlineData(Form.Reaching, new float[] { 1, 3 }, 1.5f, 1)]
    [InlineData(Form.Reaching, new float[] { 1, 3 }, 4, 1)]
    [InlineData(Form.Reaching, new float[] { 1, 3 }, 5, 1)]
    [InlineData(Form.Reaching, new float[] { 0, 2 }, 0, 0)]
    [InlineData(Form.Reaching, new float[] { 1, 0, 3 }, 1, 0)]
    [InlineData(Form.Reaching, new float[] { 0, 0 }, 0, 0)]
    [InlineData(Form.Reaching, new float[] { }, 0, -1)]
    // Exceeding: a boundary goes to the entry that begins there; an entry without weight is never picked.
    [InlineData(Form.Exceeding, new float[] { 1, 3 }, 1, 1)]
    [InlineData(Form.Exceeding, new float[] { 1, 3 }, 0.5f, 0)]
    [InlineData(Form.Exceeding, new float[] { 1, 3, 0 }, 4, 1)]
    [InlineData(Form.Exceeding, new float[] { 0, 2 }, 0, 1)]
    [InlineData(Form.Exceeding, new float[] { 1, 0, 3 }, 1, 2)]
    [InlineData(Form.Exceeding, new float[] { 0, 0 }, 0, -1)]
    [InlineData(Form.Exceeding, new float[] { }, 0, -1)]
    public void APointPicksByItsFormsEdgeRules(Form form, float[] weights, float point, int expected)
    {
        var picked = form switch
        {
            Form.Whole => WeightedDraw.WholeAt([.. weights.Select(weight => (int)weight)], (int)point),
            Form.Reaching => WeightedDraw.Reaching(weights, weight => weight, point),
            _ => WeightedDraw.Exceeding(weights, weight => weight, point),
        };

        Assert.Equal(expected, picked);
    }
}
