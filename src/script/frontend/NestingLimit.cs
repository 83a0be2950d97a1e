/*
 * Walks the tokens once and throws a FormatException when the estimated depth, or the work of
 * matching elses to ifs, exceeds ScriptLimits. Check keeps one Level per open bracket pair: an
 * opener pushes the current Level and starts a deeper one, the matching closer folds it back into
 * its parent, and other tokens go to Level.Read. A Level's Depth adds its own unbracketed nesting
 * to the depth it was opened at.
 */
using Antlr4.Runtime;
using static MavoScript.MavoScript.CSharpLexer;

namespace MavoScript.MavoScript;

/// <summary>
/// Refuses absurdly nested text. The parser's prediction recurses over all that it looks ahead at and can't be stopped
/// half-way, so the depth is estimated from the tokens before parsing starts.
/// </summary>
static class NestingLimit
{
    /// <summary>
    /// With the one that Open adds to the outer prefixes, each directly nested bracket costs three:
    /// "(((" reaches 3, 6, 9.
    /// </summary>
    const int BracketDepth = 2;

    public static void Check(IReadOnlyList<IToken> tokens)
    {
        var enclosing = new Stack<Level>();
        var level = new Level(closer: null, outerDepth: 0);
        var rivalWork = 0L;

        // The last token is only looked ahead to, as suits an end-of-text token.
        for (var i = 0; i < tokens.Count - 1; i++)
        {
            var (token, next) = (tokens[i].Type, tokens[i + 1].Type);
            if (CloserOf(token) is { } closer)
            {
                enclosing.Push(level);
                level = level.Open(closer);
            }
            else if (token == level.Closer)
            {
                // An unmatched closer goes to Read instead, so a parent is on the stack whenever
                // this runs.
                enclosing.Peek().Close(level, next);
                level = enclosing.Pop();
            }
            else if (level.Read(token, next) is var rivals and > 0 && (rivalWork += rivals * rivals) > ScriptLimits.ElseRivalWork)
            {
                throw new FormatException(
                    $"Script has too many ifs without braces that an else could belong to, at line {tokens[i].Line}: brace the inner ones");
            }

            if (level.Depth > ScriptLimits.NestingDepth) throw Exceeded(tokens[i]);
        }
    }

    public static Exception Exceeded(IToken token) => new FormatException($"Script nested too deeply at line {token.Line}");

    static int? CloserOf(int token) =>
        token switch { OPEN_PARENS => CLOSE_PARENS, OPEN_BRACKET => CLOSE_BRACKET, OPEN_BRACE => CLOSE_BRACE, _ => null };

    static bool CanBePartOfType(int token) =>
        token is IDENTIFIER or ARGLIST or BY or SELECT or VAR or WHEN or WHERE or DOT or COMMA or LT or GT
            or BOOL or BYTE or CHAR or DECIMAL or DOUBLE or FLOAT or INT or LONG
            or OBJECT or SBYTE or SHORT or STRING or UINT or ULONG or USHORT;

    /// <summary>The text inside one pair of brackets, and what is still open in it without a bracket of its own.</summary>
    sealed class Level(int? closer, int outerDepth)
    {
        int _statements;    // if (a) while (b) ..., and else-if chains
        int _operators;     // a = b = ..., a ? b : c ? ..., a ?? b ?? ..., a => b => ...
        int _prefixes;      // - - a, (int)(int)a, int[][]
        int _typeArguments; // List<List<...
        int _openIfs, _openDoLoops;
        bool _hasCreation;
        bool _couldBeType = true;

        public int? Closer => closer;

        public int Depth => outerDepth + _statements + _operators + _prefixes + _typeArguments;

        public Level Open(int innerCloser)
        {
            _prefixes++;
            return new Level(innerCloser, Depth + BracketDepth);
        }

        public void Close(Level inner, int next)
        {
            // Brackets that could hold a type may be a cast or an array rank, so the run of
            // prefixes goes on: (int)(int)a counts 2.
            if (!inner._couldBeType) _prefixes = 0;
            if (!inner._couldBeType || inner.Closer != CLOSE_BRACKET) _couldBeType = false;
            // After an operator or a new, the brace may close a lambda body or an initializer, and
            // the statement continues.
            if (inner.Closer == CLOSE_BRACE && _operators == 0 && !_hasCreation) EndStatement(next);
        }

        /// <summary>For an else, the ifs that it could belong to beside its own.</summary>
        public int Read(int token, int next)
        {
            var rivals = 0;
            _prefixes = token is PLUS or MINUS or BANG or TILDE or OP_INC or OP_DEC or AMP or STAR ? _prefixes + 1 : 0;
            // In a < b && c, the && shows that < opened no type arguments.
            if (!CanBePartOfType(token)) (_typeArguments, _couldBeType) = (0, false);

            switch (token)
            {
                case WHILE or FOR or FOREACH: _statements++; break;
                case IF: _statements++; _openIfs++; break;
                case ELSE when _openIfs > 0: rivals = --_openIfs; break;
                case DO: _statements++; _openDoLoops++; break;
                case NEW: _hasCreation = true; break;
                case LT: _typeArguments++; break;
                case GT when _typeArguments > 0: _typeArguments--; break;
                case GT when next == OP_GE: _operators++; break;
                case ASSIGNMENT or INTERR or OP_COALESCING or OP_LEFT_SHIFT_ASSIGNMENT: _operators++; break;
                case >= OP_ADD_ASSIGNMENT and <= OP_XOR_ASSIGNMENT: _operators++; break;
                // Each argument starts its own chain: f(a = b, c = d) counts 1, not 2.
                case COMMA when _typeArguments == 0: _operators = 0; break;
                case SEMICOLON: EndStatement(next); break;
            }
            return rivals;
        }

        void EndStatement(int next)
        {
            (_operators, _prefixes, _hasCreation) = (0, 0, false);
            // An else keeps the counts, so a chain of three else-ifs deepens with each if; a while
            // that ends a do keeps them until its own semicolon.
            if (next == WHILE && _openDoLoops > 0) _openDoLoops--;
            else if (next != ELSE) (_statements, _openIfs, _openDoLoops) = (0, 0, 0);
        }
    }
}
