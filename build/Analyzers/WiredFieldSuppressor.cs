using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Analyzers;

/// <summary>
/// Tells the compiler about members that are filled after construction: those marked <c>[Inject]</c>, which the injector
/// fills, and the fields of components, which their template assigns. Tests check that both really happen.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class WiredFieldSuppressor : DiagnosticSuppressor
{
    private const string Reason = "Filled by the injector or by a template.";
    private static readonly SuppressionDescriptor LeftNull = new("BW0001", "CS8618", Reason);
    private static readonly SuppressionDescriptor NeverAssigned = new("BW0002", "CS0649", Reason);

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [LeftNull, NeverAssigned];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            if (MemberOf(diagnostic, context) is not { } member)
                continue;

            bool leftNull = diagnostic.Id == LeftNull.SuppressedDiagnosticId;
            if (IsInjected(member) || (leftNull && IsComponent(member.ContainingType)))
                context.ReportSuppression(Suppression.Create(leftNull ? LeftNull : NeverAssigned, diagnostic));
        }
    }

    private static ISymbol? MemberOf(Diagnostic diagnostic, SuppressionAnalysisContext context)
    {
        // In a class with a constructor the warning stands on the constructor and names the member second.
        var location = diagnostic.AdditionalLocations.FirstOrDefault() ?? diagnostic.Location;
        if (location.SourceTree is not { } tree)
            return null;

        var node = tree.GetRoot(context.CancellationToken).FindNode(location.SourceSpan);
        return context.GetSemanticModel(tree).GetDeclaredSymbol(node, context.CancellationToken);
    }

    private static bool IsInjected(ISymbol member) =>
        member.GetAttributes().Any(mark => mark.AttributeClass?.Name is "Inject" or "InjectAttribute");

    private static bool IsComponent(INamedTypeSymbol? type) =>
        type is not null
        && (type is { Name: "Component", ContainingNamespace.Name: "Engine" } || IsComponent(type.BaseType));
}
