namespace Vorn;

/// <summary>A list item that is as large as its rectangle.</summary>
public class UListItemView : IUListItemView;
