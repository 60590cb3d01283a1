/*
 * Decides from compiler symbols whether a member gets its value from authoring, so that
 * AuthoredFieldSuppressor can quiet the warnings on it. The constructor looks up the known types
 * once, and nothing changes them later. A caller checks HasEngine first, then passes each member
 * to Fills, which tests the declaring type, then the member's own mark or, for an unmarked public
 * field, its type. IsSupported settles that last question by taking collections apart until it
 * reaches a type it can judge.
 */
using Microsoft.CodeAnalysis;

namespace Halden.Analyzers;

/// <summary>
/// Which members the engine's authoring fills, told from symbols as the engine tells it from types at run time: on a
/// component, a configuration or a class marked [Authored], the [Authored] fields and properties, and the public
/// instance fields that are not read-only and hold something that a file can write.
/// </summary>
internal sealed class AuthoringRule
{
    private const string EngineNamespace = "Halden.Engine.";

    /// <summary>
    /// Null where the compilation has no such type. The comparisons below then fail to match,
    /// except in IsMarked, which relies on HasEngine having been checked.
    /// </summary>
    private readonly INamedTypeSymbol? m_Component;
    private readonly INamedTypeSymbol? m_Config;
    private readonly INamedTypeSymbol? m_EngineObject;
    private readonly INamedTypeSymbol? m_Authored;
    private readonly INamedTypeSymbol? m_OwnForm;
    private readonly INamedTypeSymbol? m_List;
    private readonly INamedTypeSymbol? m_Dictionary;
    private readonly INamedTypeSymbol?[] m_BuiltInValues;

    public AuthoringRule(Compilation compilation)
    {
        m_Component = compilation.GetTypeByMetadataName(EngineNamespace + "Component");
        m_Config = compilation.GetTypeByMetadataName(EngineNamespace + "ConfigAsset");
        m_EngineObject = compilation.GetTypeByMetadataName(EngineNamespace + "EngineObject");
        m_Authored = compilation.GetTypeByMetadataName(EngineNamespace + "AuthoredAttribute");
        // The number after the backtick counts type parameters, so this finds the open generic
        // definition, and constructed types must be compared through OriginalDefinition.
        m_OwnForm = compilation.GetTypeByMetadataName(EngineNamespace + "IAuthoredValue`1");
        m_List = compilation.GetTypeByMetadataName("System.Collections.Generic.List`1");
        m_Dictionary = compilation.GetTypeByMetadataName("System.Collections.Generic.Dictionary`2");
        m_BuiltInValues =
        [
            compilation.GetTypeByMetadataName("System.Numerics.Vector2"),
            compilation.GetTypeByMetadataName("System.Numerics.Vector3"),
            compilation.GetTypeByMetadataName("System.Numerics.Vector4"),
            compilation.GetTypeByMetadataName("System.Numerics.Quaternion"),
            compilation.GetTypeByMetadataName(EngineNamespace + "Color"),
            compilation.GetTypeByMetadataName(EngineNamespace + "Rect"),
        ];
    }

    /// <summary>Whether the compilation sees the engine at all; without it, nothing is authored.</summary>
    public bool HasEngine => m_Component != null && m_Authored != null;

    /// <summary>
    /// The type that declares the member counts, so marking a derived class does nothing for the
    /// fields of an unmarked base. A mark is enough for a private or read-only field, while a
    /// property is never filled without one.
    /// </summary>
    public bool Fills(ISymbol member) => !member.IsStatic && IsFilledType(member.ContainingType) && member switch
    {
        IFieldSymbol field => IsMarked(field)
            || (field is { DeclaredAccessibility: Accessibility.Public, IsReadOnly: false, IsConst: false } && IsSupported(field.Type)),
        IPropertySymbol property => IsMarked(property),
        _ => false,
    };

    private bool IsFilledType(INamedTypeSymbol? type) =>
        type != null && (DerivesFrom(type, m_Component) || DerivesFrom(type, m_Config) || IsData(type));

    /// <summary>
    /// GetAttributes gives only what is declared on the symbol itself, hence the walk in IsData.
    /// </summary>
    private bool IsMarked(ISymbol member) =>
        member.GetAttributes().Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, m_Authored));

    // The attribute is inherited, as the engine asks for it.
    private bool IsData(ITypeSymbol type)
    {
        // Starts at the type itself, unlike DerivesFrom. An array or a type parameter is no named
        // type and gives false.
        for (var level = type as INamedTypeSymbol; level != null; level = level.BaseType)
        {
            if (IsMarked(level))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Each step strips one layer, so the recursion ends: List&lt;int[]&gt; leads to int[], then to
    /// int, and is supported; Dictionary&lt;int, string&gt; has no element here and is not.
    /// </summary>
    private bool IsSupported(ITypeSymbol type) =>
        IsValue(type) || IsData(type) || DerivesFrom(type, m_EngineObject)
        || (ElementOf(type) is { } element && IsSupported(element));

    /// <summary>
    /// A nullable is judged by its underlying type, and only as a value: int? passes, but a
    /// nullable struct whose sole claim is [Authored] doesn't.
    /// </summary>
    private bool IsValue(ITypeSymbol type) =>
        IsPrimitive(type) || type.TypeKind == TypeKind.Enum || type.SpecialType == SpecialType.System_String
        || m_BuiltInValues.Any(value => SymbolEqualityComparer.Default.Equals(type.OriginalDefinition, value))
        || type.AllInterfaces.Any(face => SymbolEqualityComparer.Default.Equals(face.OriginalDefinition, m_OwnForm))
        || (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable
            && IsValue(nullable.TypeArguments[0]));

    /// <summary>
    /// The range relies on the order of Roslyn's enum, where Boolean to Double also takes in char,
    /// the integers and decimal. String comes after it, so IsValue tests that separately.
    /// </summary>
    private static bool IsPrimitive(ITypeSymbol type) => type.SpecialType is >= SpecialType.System_Boolean
        and <= SpecialType.System_Double or SpecialType.System_IntPtr or SpecialType.System_UIntPtr;

    // An array or a list gives its element; a dictionary with string keys, its value.
    private ITypeSymbol? ElementOf(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol { Rank: 1 } array => array.ElementType,
        INamedTypeSymbol named when Is(named, m_List) => named.TypeArguments[0],
        INamedTypeSymbol named when Is(named, m_Dictionary) && named.TypeArguments[0].SpecialType == SpecialType.System_String
            => named.TypeArguments[1],
        _ => null,
    };

    private static bool Is(INamedTypeSymbol type, INamedTypeSymbol? definition) =>
        SymbolEqualityComparer.Default.Equals(type.OriginalDefinition, definition);

    /// <summary>
    /// Starts at the base type, so the ancestor itself doesn't count: a field declared as plain
    /// EngineObject isn't supported through this test. A null ancestor gives false.
    /// </summary>
    private static bool DerivesFrom(ITypeSymbol type, INamedTypeSymbol? ancestor)
    {
        for (var level = type.BaseType; level != null && ancestor != null; level = level.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(level, ancestor))
            {
                return true;
            }
        }

        return false;
    }
}
