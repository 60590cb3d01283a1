namespace Vorn;

/// <summary>Dims and blocks what lies below a dialog, which opens it as a dependent panel at offset -1.</summary>
public class MaskPanel : AbstractPanel;
