/*
 * Turns the parse tree of variable declarations, functions and lambdas into nodes that can be
 * evaluated. A declaration resolves its written type once and hands it to BuildVariable for each
 * declarator. Functions and lambdas both end in a FunctionNode with parameters from
 * BuildParameters; a named function is then wrapped in a variable definition, while a lambda stays
 * a plain value.
 */
using Antlr4.Runtime;
using Antlr4.Runtime.Tree;
using static MavoScript.MavoScript.csharp_grammar.CSharpParser;

namespace MavoScript;

// Variables, functions and lambdas.
sealed partial class BuildAstVisitor
{
    public override ASTNode? VisitLocal_variable_declaration(Local_variable_declarationContext context)
    {
        var type = DeclaredType(context.GetChild(0));
        ASTNode[] definitions = [.. Items(context, first: 1).Select(declarator => BuildVariable(context, type, declarator))];
        // A lone variable needs no wrapper; int a = 1, b = 2 becomes a list of two definitions
        // that share the type int.
        return definitions is [var only] ? only : new StatementsListNode(context, definitions);
    }

    public override ASTNode? VisitFunctionDeclarationStatement(FunctionDeclarationStatementContext context)
    {
        // Null when the first child gives no resolved type; an arrow body then returns nothing.
        var returnType = (Child(context, 0) as TypeNode)?.BaseType;
        var declaration = context.GetChild(1) as Method_declarationContext;
        var name = TextOf(declaration, 0);
        var parameters = BuildParameters<Arg_declarationContext>(declaration!.formal_parameter_list());
        var body = BuildBody(declaration, returnsValue: returnType is not null);

        var function = new FunctionNode(context, returnType, parameters, body);
        // The function is an ordinary variable of type ICallable, the type that the word function
        // also stands for in DeclaredType.
        return new LocalVariableDefinition(context, typeof(ICallable), name, function);
    }

    /// <summary>A lambda gives a value only through return: an expression body runs for its effects.</summary>
    public override ASTNode? VisitLambda_expression(Lambda_expressionContext context)
    {
        var signature = context.GetChild(0);
        // In x => ... the signature starts with a bare identifier, so x becomes an object without
        // a default. Otherwise the parameters carry written types.
        var parameters = signature.GetChild(0) is IdentifierContext untyped
            ? [new FunctionParam(typeof(object), NameOf(untyped), null)]
            : BuildParameters<Explicit_anonymous_function_parameterContext>(signature);
        return new FunctionNode(context, null, parameters, Child(context, 2));
    }

    /// <summary>None for "var".</summary>
    Type? DeclaredType(IParseTree? type) => type?.GetText() switch
    {
        "var" => null,
        "function" => typeof(ICallable),
        _ => RequiredType(type),
    };

    LocalVariableDefinition BuildVariable(ParserRuleContext declaration, Type? type, IParseTree declarator)
    {
        // A declarator of one child is just the name. In x = 5 the name is child 0 and the value
        // child 2.
        var name = declarator.ChildCount < 2 ? NameOf(declarator) : TextOf(declarator, 0);
        if (type is null && declarator.ChildCount < 2) throw Unsupported(declaration, $"var {name} without an initial value");

        var initializer = Child(declarator, 2);
        if (initializer is ExpressionsListNode elements)
        {
            // A bare list such as {1, 2} says nothing of its element type, so it takes the
            // declared one. A var has a null type and is refused here too.
            if (type is not { IsArray: true }) throw Unsupported(declaration, $"an array initializer for {name}, which is no array");
            initializer = new ObjectCreationNode(declaration, type) { arrayInitializer = elements.Expressions };
        }
        return new LocalVariableDefinition(declaration, type, name, initializer);
    }

    /// <summary>
    /// In int n = 5 the children are type, name, equals sign and default, hence 0, 1 and 3. An
    /// unknown type throws while the script is built.
    /// </summary>
    FunctionParam[] BuildParameters<T>(IParseTree? list) where T : IParseTree =>
        [.. FindChildren<T>(list).Select(p => new FunctionParam(RequiredType(p.GetChild(0)), TextOf(p, 1), Child(p, 3)))];

    ASTNode? BuildBody(Method_declarationContext declaration, bool returnsValue)
    {
        // A braced body relies on its own return statements. An arrow body has none, so its value
        // is wrapped in a return if the function has a return type, and otherwise dropped.
        if (declaration.expression() is not { } arrowBody) return declaration.method_body()?.Accept(this);
        return returnsValue ? new ReturnNode(arrowBody, Visit(arrowBody)) : Visit(arrowBody);
    }
}
