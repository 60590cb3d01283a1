/*
 * Collects the names of the parts that may be clicked, in the order of the calls, and joins them
 * with commas as text. The object is its own builder, so a part added after Build still counts.
 */
using System.Runtime.CompilerServices;

namespace Halden.Device;

/// <summary>Stands in for the SDK's list of the parts of a native layout that take clicks, and its builder.</summary>
[StandIn(MediationSdk.Package + "ad.nativead.layout.InteractiveArea")]
public sealed class ClickableParts
{
    private readonly List<string> parts = [];

    public static ClickableParts Builder() => new();

    public ClickableParts Build() => this;

    public void AddTitle() => Add();

    public void AddSubTitle() => Add();

    public void AddBody() => Add();

    public void AddAdvertiser() => Add();

    public void AddCallToAction() => Add();

    public void AddIconLayout() => Add();

    public void AddMediaViewLayout() => Add();

    public void AddAdChoicesLayout() => Add();

    public void AddRatingBar() => Add();

    public void AddRatingTextView() => Add();

    public void AddPrice() => Add();

    public void AddStore() => Add();

    public void AddRootLayout() => Add();

    public void AddCustomView() => Add();

    public override string ToString() => string.Join(",", parts);

    /// <summary>
    /// The compiler passes the caller's name and the prefix is cut off, so AddTitle adds "Title".
    /// Renaming a caller therefore changes the recorded text.
    /// </summary>
    private void Add([CallerMemberName] string method = "") => parts.Add(method[nameof(Add).Length..]);
}
