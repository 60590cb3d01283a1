namespace Vorn;

/// <summary>The steps of all guides. Table order is the order in which a guide's steps run.</summary>
public sealed class TDGuideStepTable : TDTable<TDGuideStep, int>
{
    public static List<TDGuideStep> GetDataAsGuideID(int guideID) => [.. dataList.Where(step => step.guideID == guideID)];

    public static TDGuideStep? GetGuideFirstStep(int guideID) => dataList.FirstOrDefault(step => step.guideID == guideID);

    public static TDGuideStep? GetGuideLastStep(int guideID) => dataList.LastOrDefault(step => step.guideID == guideID);
}
