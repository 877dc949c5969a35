using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Derevezir.Game.Tests;

/// <summary>
/// Reads the game's source for every string key or art id that a call can be handed, the way a reviewer would: it follows
/// conditions, switches, constants, and a parameter back to the callers of its method. What it cannot follow it lists, with
/// its place, rather than passing over it in silence.
/// </summary>
public sealed class KeyReader
{
    // How far a parameter is followed back through the callers of its method.
    private const int CallerDepth = 4;

    private readonly List<(string File, SyntaxTree Tree)> _trees;
    private readonly Dictionary<string, List<string>> _constants = [];
    private readonly Dictionary<string, List<ParameterListSyntax>> _declarations = [];
    private readonly List<(string Name, ArgumentListSyntax Arguments)> _calls = [];

    public KeyReader(string sourceFolder)
    {
        _trees =
        [
            .. Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories)
                .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                .Select(file => (Path.GetRelativePath(sourceFolder, file), CSharpSyntaxTree.ParseText(File.ReadAllText(file)))),
        ];
        foreach (var (_, tree) in _trees)
        {
            Index(tree.GetRoot());
        }
    }

    /// <summary>The keys that the code can hand to the matching calls: the ones it spells out, and the ones it builds.</summary>
    public KeyUses Read(Func<SyntaxNode, ExpressionSyntax?> keyArgumentOf)
    {
        var uses = new KeyUses();
        foreach (var (file, tree) in _trees)
        {
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (keyArgumentOf(node) is { } argument)
                {
                    Follow(argument, file, uses, CallerDepth, []);
                }
            }
        }

        return uses;
    }

    /// <summary>Every string the code spells out, inside a built string too: what a key must be among to count as used.</summary>
    public KeyMentions Mentions()
    {
        var mentions = new KeyMentions();
        foreach (var (_, tree) in _trees)
        {
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                switch (node)
                {
                    case LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression):
                        mentions.Words.Add(literal.Token.ValueText);
                        break;
                    case InterpolatedStringExpressionSyntax built:
                        mentions.Patterns.Add(PatternOf(built));
                        break;
                }
            }
        }

        return mentions;
    }

    private void Follow(ExpressionSyntax expression, string file, KeyUses uses, int depth, HashSet<SyntaxNode> seen)
    {
        if (!seen.Add(expression))
        {
            return;
        }

        switch (expression)
        {
            case LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression):
                uses.Keys.Add(literal.Token.ValueText);
                return;
            case LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.NullLiteralExpression)
                || literal.IsKind(SyntaxKind.DefaultLiteralExpression):
                return;
            case ParenthesizedExpressionSyntax parenthesized:
                Follow(parenthesized.Expression, file, uses, depth, seen);
                return;
            case ConditionalExpressionSyntax condition:
                Follow(condition.WhenTrue, file, uses, depth, seen);
                Follow(condition.WhenFalse, file, uses, depth, seen);
                return;
            case BinaryExpressionSyntax coalesce when coalesce.IsKind(SyntaxKind.CoalesceExpression):
                Follow(coalesce.Left, file, uses, depth, seen);
                Follow(coalesce.Right, file, uses, depth, seen);
                return;
            case SwitchExpressionSyntax choice:
                foreach (var arm in choice.Arms)
                {
                    Follow(arm.Expression, file, uses, depth, seen);
                }

                return;
            case InterpolatedStringExpressionSyntax built:
                uses.Built.Add(new BuiltKey(PatternOf(built), Place(file, built)));
                return;
            case InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax access } call
                when access.Expression is IdentifierNameSyntax { Identifier.Text: "Phrase" }:
                // Phrase.Of names a key; Phrase.Literal and the like carry words that are shown as they are.
                if (access.Name.Identifier.Text == "Of" && call.ArgumentList.Arguments.Count > 0)
                {
                    Follow(call.ArgumentList.Arguments[0].Expression, file, uses, depth, seen);
                }

                return;
            case MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "Phrase" } }:
                return;
            case MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax owner, Name.Identifier.Text: var member }
                when _constants.TryGetValue($"{owner.Identifier.Text}.{member}", out var values):
                uses.Keys.UnionWith(values);
                return;
            case IdentifierNameSyntax name when _constants.TryGetValue(name.Identifier.Text, out var constant):
                uses.Keys.UnionWith(constant);
                return;
            case IdentifierNameSyntax name when depth > 0 && FollowParameter(name, file, uses, depth, seen):
                return;
        }

        uses.Unchecked.Add(Place(file, expression));
    }

    // A key handed in as a parameter is followed to each place that calls the method, or makes the type, with an argument for it.
    private bool FollowParameter(IdentifierNameSyntax name, string file, KeyUses uses, int depth, HashSet<SyntaxNode> seen)
    {
        var owner = name.Ancestors().FirstOrDefault(node => node is BaseMethodDeclarationSyntax or TypeDeclarationSyntax
            && ParametersOf(node)?.Parameters.Any(parameter => parameter.Identifier.Text == name.Identifier.Text) == true);
        if (owner is null || ParametersOf(owner) is not { } parameters)
        {
            return false;
        }

        var index = parameters.Parameters.IndexOf(parameter => parameter.Identifier.Text == name.Identifier.Text);
        var callName = owner switch
        {
            MethodDeclarationSyntax method => Called(method.Identifier.Text),
            ConstructorDeclarationSyntax constructor => Made(constructor.Identifier.Text),
            TypeDeclarationSyntax type => Made(type.Identifier.Text),
            _ => null,
        };

        if (callName is null || !_declarations.TryGetValue(callName, out var namesakes))
        {
            return false;
        }

        var followed = false;
        foreach (var (_, arguments) in _calls.Where(call => call.Name == callName))
        {
            // Of methods that share a name, only the one that can take this many arguments is meant; where two can, the
            // call is left alone, since only the compiler could tell which.
            if (namesakes.Count(namesake => Takes(namesake, arguments.Arguments.Count)) != 1 || !Takes(parameters, arguments.Arguments.Count))
            {
                continue;
            }

            if (ArgumentFor(arguments, index, name.Identifier.Text) is { } argument)
            {
                followed = true;
                var callerFile = _trees.First(entry => entry.Tree == arguments.SyntaxTree).File;
                Follow(argument, callerFile, uses, depth - 1, seen);
            }
        }

        return followed;
    }

    private static ExpressionSyntax? ArgumentFor(ArgumentListSyntax arguments, int index, string parameterName)
    {
        if (arguments.Arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.Text == parameterName) is { } named)
        {
            return named.Expression;
        }

        return index < arguments.Arguments.Count && arguments.Arguments[index].NameColon is null
            ? arguments.Arguments[index].Expression
            : null;
    }

    private static bool Takes(ParameterListSyntax parameters, int count)
    {
        var all = parameters.Parameters;
        var required = all.Count(parameter => parameter.Default is null && !parameter.Modifiers.Any(SyntaxKind.ParamsKeyword));
        var isOpen = all.Any(parameter => parameter.Modifiers.Any(SyntaxKind.ParamsKeyword));
        return count >= required && (isOpen || count <= all.Count);
    }

    private static ParameterListSyntax? ParametersOf(SyntaxNode node) => node switch
    {
        BaseMethodDeclarationSyntax method => method.ParameterList,
        TypeDeclarationSyntax type => type.ParameterList,
        _ => null,
    };

    private void Index(SyntaxNode root)
    {
        foreach (var node in root.DescendantNodes())
        {
            if (DeclaredName(node) is { } declared && ParametersOf(node) is { } declaredParameters)
            {
                if (!_declarations.TryGetValue(declared, out var namesakes))
                {
                    _declarations[declared] = namesakes = [];
                }

                namesakes.Add(declaredParameters);
            }

            switch (node)
            {
                case VariableDeclaratorSyntax { Initializer.Value: LiteralExpressionSyntax value } variable
                    when value.IsKind(SyntaxKind.StringLiteralExpression) && IsConstant(variable):
                    AddTo(_constants, variable.Identifier.Text, value.Token.ValueText);
                    if (variable.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault() is { } type)
                    {
                        AddTo(_constants, $"{type.Identifier.Text}.{variable.Identifier.Text}", value.Token.ValueText);
                    }

                    break;
                case InvocationExpressionSyntax call when CalledName(call.Expression) is { } name:
                    _calls.Add((Called(name), call.ArgumentList));
                    break;
                case BaseObjectCreationExpressionSyntax creation when creation.ArgumentList is { } arguments:
                    _calls.Add((Made(CreatedName(creation) ?? ""), arguments));
                    break;
                case PrimaryConstructorBaseTypeSyntax baseCall:
                    _calls.Add((Made(CalledName(baseCall.Type) ?? ""), baseCall.ArgumentList));
                    break;
                case ConstructorInitializerSyntax chained
                    when chained.Parent is ConstructorDeclarationSyntax constructor:
                    var target = chained.IsKind(SyntaxKind.ThisConstructorInitializer)
                        ? constructor.Identifier.Text
                        : (constructor.Parent as TypeDeclarationSyntax)?.BaseList?.Types.FirstOrDefault() is { } baseType
                            ? CalledName(baseType.Type) ?? ""
                            : "";
                    _calls.Add((Made(target), chained.ArgumentList));
                    break;
            }
        }
    }

    private static string? DeclaredName(SyntaxNode node) => node switch
    {
        MethodDeclarationSyntax method => Called(method.Identifier.Text),
        ConstructorDeclarationSyntax constructor => Made(constructor.Identifier.Text),
        TypeDeclarationSyntax { ParameterList: not null } type => Made(type.Identifier.Text),
        _ => null,
    };

    // A method and a constructor of one name are told apart by how they are reached: a call, or a new.
    private static string Called(string name) => $"call {name}";

    private static string Made(string name) => $"new {name}";

    // A const, or a static readonly string, always holds the one value it was given.
    private static bool IsConstant(VariableDeclaratorSyntax variable) =>
        variable.Parent?.Parent is FieldDeclarationSyntax field
        && (field.Modifiers.Any(SyntaxKind.ConstKeyword)
            || (field.Modifiers.Any(SyntaxKind.StaticKeyword) && field.Modifiers.Any(SyntaxKind.ReadOnlyKeyword)));

    private static string? CalledName(SyntaxNode expression) => expression switch
    {
        IdentifierNameSyntax name => name.Identifier.Text,
        GenericNameSyntax generic => generic.Identifier.Text,
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
        _ => null,
    };

    private static string? CreatedName(BaseObjectCreationExpressionSyntax creation) => creation switch
    {
        ObjectCreationExpressionSyntax made => CalledName(made.Type),
        // A target-typed new names its type where it is declared; that type is what the callers are searched for under.
        ImplicitObjectCreationExpressionSyntax implicitly => ImplicitTypeName(implicitly),
        _ => null,
    };

    private static string? ImplicitTypeName(ImplicitObjectCreationExpressionSyntax creation)
    {
        var declared = creation.Ancestors().Select(node => node switch
        {
            VariableDeclarationSyntax variable => variable.Type,
            PropertyDeclarationSyntax property => property.Type,
            MethodDeclarationSyntax method => method.ReturnType,
            _ => null,
        }).FirstOrDefault(type => type is not null);
        return declared switch
        {
            GenericNameSyntax generic when generic.TypeArgumentList.Arguments.Count == 1 => CalledName(generic.TypeArgumentList.Arguments[0]),
            ArrayTypeSyntax array => CalledName(array.ElementType),
            { } type => CalledName(type),
            _ => null,
        };
    }

    private static void AddTo(Dictionary<string, List<string>> map, string key, string value)
    {
        if (!map.TryGetValue(key, out var values))
        {
            map[key] = values = [];
        }

        values.Add(value);
    }

    private static Regex PatternOf(InterpolatedStringExpressionSyntax built)
    {
        var parts = built.Contents.Select(content => content is InterpolatedStringTextSyntax text
            ? Regex.Escape(text.TextToken.ValueText)
            : ".*");
        return new Regex($"^{string.Concat(parts)}$");
    }

    private static string Place(string file, SyntaxNode node) =>
        $"{file}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: {node}";
}

/// <summary>What a reading found: keys spelled out, keys built from pieces, and places that hand on a key it cannot follow.</summary>
public sealed class KeyUses
{
    public HashSet<string> Keys { get; } = [];

    public List<BuiltKey> Built { get; } = [];

    public SortedSet<string> Unchecked { get; } = new(StringComparer.Ordinal);
}

/// <summary>A key put together at run time, such as a month's name from its number.</summary>
public sealed record BuiltKey(Regex Pattern, string Place);

/// <summary>Every word that the code spells out, and the shapes of the strings it builds.</summary>
public sealed class KeyMentions
{
    public HashSet<string> Words { get; } = [];

    public List<Regex> Patterns { get; } = [];

    public bool Mention(string key) => Words.Contains(key) || Patterns.Any(pattern => pattern.IsMatch(key));
}
