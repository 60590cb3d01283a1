using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Halden.Analyzers;

/// <summary>
/// Quiets "never assigned" and "non-nullable left null" on the members that the engine fills from templates and
/// configuration files, which the compiler can't see; every other field keeps both warnings.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AuthoredFieldSuppressor : DiagnosticSuppressor
{
    private static readonly SuppressionDescriptor LeftNull = new(
        "HR0001", "CS8618", "A template or a configuration file sets this member before any hook runs.");

    private static readonly SuppressionDescriptor NeverAssigned = new(
        "HR0002", "CS0649", "A template or a configuration file sets this member.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } = [LeftNull, NeverAssigned];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        var rule = new AuthoringRule(context.Compilation);
        if (!rule.HasEngine)
        {
            return;
        }

        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            var descriptor = diagnostic.Id == LeftNull.SuppressedDiagnosticId ? LeftNull : NeverAssigned;
            if (MemberAt(diagnostic, context) is { } member && rule.Fills(member))
            {
                context.ReportSuppression(Suppression.Create(descriptor, diagnostic));
            }
        }
    }

    // Both warnings point at the member's declaration; one that points at a constructor names no member, and stays.
    private static ISymbol? MemberAt(Diagnostic diagnostic, SuppressionAnalysisContext context)
    {
        if (diagnostic.Location.SourceTree is not { } tree)
        {
            return null;
        }

        var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
        var model = context.GetSemanticModel(tree);
        return node switch
        {
            VariableDeclaratorSyntax field => model.GetDeclaredSymbol(field, context.CancellationToken),
            PropertyDeclarationSyntax property => model.GetDeclaredSymbol(property, context.CancellationToken),
            _ => null,
        };
    }
}
