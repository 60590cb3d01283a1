
/*
 * Sets a progress on either kind of bar and compares the fill of its three images in child order.
 */
namespace Vorn.Tests.Ui.Progress;

public class ProgressBarTests
{
    /// <summary>
    /// With two shares, C keeps its full fill. A zero share stays empty, without a division by
    /// zero. The automatic shares are 0.25, 0.25 and 0.5, so 0.375 fills A and half of B. Equal
    /// steps turn 0.6 into 1.8 images.
    /// </summary>
    [Theory]
    [InlineData("MultiStepProgressBar", "m_Precents: [0.5, 0.5]", 0.75f, new[] { 1f, 0.5f, 1f })]
    [InlineData("MultiStepProgressBar", "m_Precents: [0.5, 0, 0.5]", 0.5f, new[] { 1f, 0f, 0f })]
    [InlineData("MultiStepProgressBar", "m_AutoBiild: true", 0.375f, new[] { 1f, 0.5f, 0f })]
    [InlineData("StepProgressBar", "m_Progress: 0", 0.6f, new[] { 1f, 0.8f, 0f })]
    [InlineData("StepProgressBar", "m_Progress: 0", -3f, new[] { 0f, 0f, 0f })]
    public void The_images_fill_one_after_the_other(string kind, string settings, float progress, float[] fills) => Sandbox.Run(rig =>
    {
        var bar = rig.Build($$$"""
            UiRect: {size: 400}
            {{{kind}}}: {m_TargetImages: [A, B, C], {{{settings}}} }
            children: [{name: A, Image: {}}, {name: B, Image: {}}, {name: C, UiRect: {size: 200}, Image: {}}]
            """);
        bar.GetComponent<MultiStepProgressBar>()?.progress = progress;
        bar.GetComponent<StepProgressBar>()?.progress = progress;

        Assert.Equal(fills, bar.FindAllInChildren<Image>().Select(image => MathF.Round(image.FillAmount, 3)));
    });
}
