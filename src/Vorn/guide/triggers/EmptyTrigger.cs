/*
 * Reports ready once at each start, since its condition is constantly true.
 */
namespace Vorn;

/// <summary>Always ready.</summary>
public sealed class EmptyTrigger : AbstractGuideTrigger
{
    protected override bool isMet => true;

    protected override void OnStart() => Report();
}
