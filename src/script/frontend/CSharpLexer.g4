// The tokens of MavoScript. A token's number is its place in this file, so new rules go at the end.
// Run generate.sh after any change.
lexer grammar CSharpLexer;

// The parser reads channel 0 only.
channels { COMMENTS_CHANNEL, DIRECTIVE }

BYTE_ORDER_MARK : '\u00EF\u00BB\u00BF' ;

SINGLE_LINE_DOC_COMMENT : '///' InputCharacter*   -> channel(COMMENTS_CHANNEL) ;
DELIMITED_DOC_COMMENT   : '/**' .*? '*/'          -> channel(COMMENTS_CHANNEL) ;
SINGLE_LINE_COMMENT     : '//' InputCharacter*    -> channel(COMMENTS_CHANNEL) ;
DELIMITED_COMMENT       : '/*' .*? '*/'           -> channel(COMMENTS_CHANNEL) ;
WHITESPACES             : (Whitespace | NewLine)+ -> channel(HIDDEN) ;

// No parser rule takes "#": it is a syntax error, and the rest of its line is kept from the parser.
SHARP : '#' -> mode(DIRECTIVE_MODE) ;

ARGLIST  : '__arglist' ;
AS       : 'as' ;
BOOL     : 'bool' ;
BREAK    : 'break' ;
BY       : 'by' ;
BYTE     : 'byte' ;
CASE     : 'case' ;
CHAR     : 'char' ;
CONTINUE : 'continue' ;
DECIMAL  : 'decimal' ;
DEFAULT  : 'default' ;
DO       : 'do' ;
DOUBLE   : 'double' ;
ELSE     : 'else' ;
FALSE    : 'false' ;
FIXED    : 'fixed' ;
FLOAT    : 'float' ;
FOR      : 'for' ;
FOREACH  : 'foreach' ;
IF       : 'if' ;
IN       : 'in' ;
INT      : 'int' ;
IS       : 'is' ;
LONG     : 'long' ;
NEW      : 'new' ;
NULL     : 'null' ;
OBJECT   : 'object' ;
OUT      : 'out' ;
REF      : 'ref' ;
RETURN   : 'return' ;
SBYTE    : 'sbyte' ;
SELECT   : 'select' ;
SHORT    : 'short' ;
STRING   : 'string' ;
SWITCH   : 'switch' ;
TRUE     : 'true' ;
TYPEOF   : 'typeof' ;
UINT     : 'uint' ;
ULONG    : 'ulong' ;
USHORT   : 'ushort' ;
USING    : 'using' ;
VAR      : 'var' ;
FUNCTION : 'function' ;
VOID     : 'void' ;
WHEN     : 'when' ;
WHERE    : 'where' ;
WHILE    : 'while' ;

IDENTIFIER : '@'? IdentifierOrKeyword ;

LITERAL_ACCESS      : [0-9]+ IntegerTypeSuffix? '.' '@'? IdentifierOrKeyword ;
INTEGER_LITERAL     : [0-9]+ IntegerTypeSuffix? ;
HEX_INTEGER_LITERAL : '0' [xX] HexDigit+ IntegerTypeSuffix? ;
REAL_LITERAL        : [0-9]* '.' [0-9]+ ExponentPart? RealTypeSuffix? | [0-9]+ (RealTypeSuffix | ExponentPart RealTypeSuffix?) ;
HUGENUMBER_LITERAL  : [0-9]+ '.' [0-9]+ '#' [0-9]+ ; // the configuration rewrites these into calls; the parser takes none
CHARACTER_LITERAL   : '\'' (~['\\\r\n\u0085\u2028\u2029] | CommonCharacter) '\'' ;
REGULAR_STRING      : '"' (~["\\\r\n\u0085\u2028\u2029] | CommonCharacter)* '"' ;
VERBATIUM_STRING    : '@"' (~'"' | '""')* '"' ;

// The parser joins ">>", ">>=" and "=>" from two tokens each, so that List<List<int>> closes.
OPEN_BRACE               : '{' ;
CLOSE_BRACE              : '}' ;
OPEN_BRACKET             : '[' ;
CLOSE_BRACKET            : ']' ;
OPEN_PARENS              : '(' ;
CLOSE_PARENS             : ')' ;
DOT                      : '.' ;
COMMA                    : ',' ;
COLON                    : ':' ;
SEMICOLON                : ';' ;
PLUS                     : '+' ;
MINUS                    : '-' ;
STAR                     : '*' ;
DIV                      : '/' ;
PERCENT                  : '%' ;
AMP                      : '&' ;
BITWISE_OR               : '|' ;
CARET                    : '^' ;
BANG                     : '!' ;
TILDE                    : '~' ;
ASSIGNMENT               : '=' ;
LT                       : '<' ;
GT                       : '>' ;
INTERR                   : '?' ;
DOUBLE_COLON             : '::' ;
OP_COALESCING            : '??' ;
OP_INC                   : '++' ;
OP_DEC                   : '--' ;
OP_AND                   : '&&' ;
OP_OR                    : '||' ;
OP_PTR                   : '->' ;
OP_EQ                    : '==' ;
OP_NE                    : '!=' ;
OP_LE                    : '<=' ;
OP_GE                    : '>=' ;
OP_ADD_ASSIGNMENT        : '+=' ;
OP_SUB_ASSIGNMENT        : '-=' ;
OP_MULT_ASSIGNMENT       : '*=' ;
OP_DIV_ASSIGNMENT        : '/=' ;
OP_MOD_ASSIGNMENT        : '%=' ;
OP_AND_ASSIGNMENT        : '&=' ;
OP_OR_ASSIGNMENT         : '|=' ;
OP_XOR_ASSIGNMENT        : '^=' ;
OP_LEFT_SHIFT            : '<<' ;
OP_LEFT_SHIFT_ASSIGNMENT : '<<=' ;

// There are no interpolated strings. Nothing enters these two modes; they reserve their token numbers.
mode INTERPOLATION_STRING;

DOUBLE_CURLY_INSIDE           : '{{' ;
OPEN_BRACE_INSIDE             : [{] ;
REGULAR_CHAR_INSIDE           : SimpleEscapeSequence ;
VERBATIUM_DOUBLE_QUOTE_INSIDE : ["] ["] ;
DOUBLE_QUOTE_INSIDE           : ["] ;
REGULAR_STRING_INSIDE         : ~["\\{]+ ;
VERBATIUM_INSIDE_STRING       : ~["{]+ ;

mode INTERPOLATION_FORMAT;

DOUBLE_CURLY_CLOSE_INSIDE : '}}' -> type(FORMAT_STRING) ;
CLOSE_BRACE_INSIDE        : [}] ;
FORMAT_STRING             : ~[}]+ ;

// The rest of a line after "#".
mode DIRECTIVE_MODE;

DIRECTIVE_WHITESPACES         : Whitespace+             -> channel(HIDDEN) ;
DIGITS                        : [0-9]+                  -> channel(DIRECTIVE) ;
DIRECTIVE_TRUE                : 'true'                  -> channel(DIRECTIVE), type(TRUE) ;
DIRECTIVE_FALSE               : 'false'                 -> channel(DIRECTIVE), type(FALSE) ;
DEFINE                        : 'define'                -> channel(DIRECTIVE) ;
UNDEF                         : 'undef'                 -> channel(DIRECTIVE) ;
DIRECTIVE_IF                  : 'if'                    -> channel(DIRECTIVE), type(IF) ;
ELIF                          : 'elif'                  -> channel(DIRECTIVE) ;
DIRECTIVE_ELSE                : 'else'                  -> channel(DIRECTIVE), type(ELSE) ;
ENDIF                         : 'endif'                 -> channel(DIRECTIVE) ;
LINE                          : 'line'                  -> channel(DIRECTIVE) ;
ERROR                         : 'error' Whitespace+     -> channel(DIRECTIVE), mode(DIRECTIVE_TEXT) ;
WARNING                       : 'warning' Whitespace+   -> channel(DIRECTIVE), mode(DIRECTIVE_TEXT) ;
REGION                        : 'region' Whitespace*    -> channel(DIRECTIVE), mode(DIRECTIVE_TEXT) ;
ENDREGION                     : 'endregion' Whitespace* -> channel(DIRECTIVE), mode(DIRECTIVE_TEXT) ;
PRAGMA                        : 'pragma' Whitespace+    -> channel(DIRECTIVE), mode(DIRECTIVE_TEXT) ;
DIRECTIVE_DEFAULT             : 'default'               -> channel(DIRECTIVE), type(DEFAULT) ;
DIRECTIVE_HIDDEN              : 'hidden'                -> channel(DIRECTIVE) ;
DIRECTIVE_OPEN_PARENS         : '('                     -> channel(DIRECTIVE), type(OPEN_PARENS) ;
DIRECTIVE_CLOSE_PARENS        : ')'                     -> channel(DIRECTIVE), type(CLOSE_PARENS) ;
DIRECTIVE_BANG                : '!'                     -> channel(DIRECTIVE), type(BANG) ;
DIRECTIVE_OP_EQ               : '=='                    -> channel(DIRECTIVE), type(OP_EQ) ;
DIRECTIVE_OP_NE               : '!='                    -> channel(DIRECTIVE), type(OP_NE) ;
DIRECTIVE_OP_AND              : '&&'                    -> channel(DIRECTIVE), type(OP_AND) ;
DIRECTIVE_OP_OR               : '||'                    -> channel(DIRECTIVE), type(OP_OR) ;
DIRECTIVE_STRING              : '"' ~["\r\n\u0085\u2028\u2029]* '"' -> channel(DIRECTIVE), type(STRING) ;
CONDITIONAL_SYMBOL            : IdentifierOrKeyword     -> channel(DIRECTIVE) ;
DIRECTIVE_SINGLE_LINE_COMMENT : '//' InputCharacter*    -> channel(COMMENTS_CHANNEL), type(SINGLE_LINE_COMMENT) ;
DIRECTIVE_NEW_LINE            : NewLine                 -> channel(DIRECTIVE), mode(DEFAULT_MODE) ;

mode DIRECTIVE_TEXT;

TEXT          : InputCharacter+ -> channel(DIRECTIVE) ;
TEXT_NEW_LINE : NewLine         -> channel(DIRECTIVE), type(DIRECTIVE_NEW_LINE), mode(DEFAULT_MODE) ;

fragment InputCharacter   : ~[\r\n\u0085\u2028\u2029] ;
fragment NewLineCharacter : [\r\n\u0085\u2028\u2029] ;
fragment NewLine          : '\r\n' | NewLineCharacter ;
fragment Whitespace       : [\t\u000B\f \u00A0\u1680\u180E\u2000-\u2006\u2008-\u200A\u202F\u205F\u3000] ;

fragment IntegerTypeSuffix : [lL]? [uU] | [uU]? [lL] ;
fragment RealTypeSuffix    : [FfDdMm] ;
fragment ExponentPart      : [eE] [+\-]? [0-9]+ ;
fragment HexDigit          : [0-9A-Fa-f] ;

fragment CommonCharacter       : SimpleEscapeSequence | HexEscapeSequence | UnicodeEscapeSequence ;
fragment SimpleEscapeSequence  : '\\' ['"\\0abfnrtv] ;
fragment HexEscapeSequence     : '\\x' HexDigit (HexDigit (HexDigit HexDigit?)?)? ;
fragment UnicodeEscapeSequence : '\\u' FourHexDigits | '\\U' FourHexDigits FourHexDigits ;
fragment FourHexDigits         : HexDigit HexDigit HexDigit HexDigit ;

// "@" and "/" let a name be the path of a scene object, and "$" starts a global variable. So a/b is one name.
fragment IdentifierOrKeyword      : IdentifierStartCharacter IdentifierPartCharacter* ;
fragment IdentifierStartCharacter : LetterCharacter | [$@_] | UnicodeEscapeSequence ;
fragment IdentifierPartCharacter  : LetterCharacter | DecimalDigitCharacter | ConnectingCharacter | '/' | UnicodeEscapeSequence ;
fragment DecimalDigitCharacter    : [0-9\uABF0-\uABF9\uFF10-\uFF19] ;
fragment ConnectingCharacter      : [_\u203F-\u2040\u2054\uFE33-\uFE34\uFE4D-\uFE4F\uFF3F] ;

fragment LetterCharacter
    : [\u0041-\u005A\u0061-\u007A\u00AA-\u00F6\u00F8-\u1FB4\u1FB6-\u1FCC\u1FD0-\u1FD3\u1FD6-\u1FDB\u1FE0-\u1FEC]
    | [\u1FF2-\u1FF4\u1FF6-\u1FFC\u2071-\u207F\u2090-\u209C\u2102-\u2107\u210A-\u2113\u2115-\u211D\u2124-\u212D]
    | [\u212F-\u2139\u213C-\u213F\u2145-\u2184\u2C00-\u2C2E\u2C30-\u2C5E\u2C60-\uA6E5\uA717-\uA71F\uA722-\uA788]
    | [\uA78B-\uA78E\uA790-\uA7AD\uA7B0-\uA7B1\uA7F7-\uAB5A\uAB5C-\uAB5F\uAB64-\uAB65\uABC0-\uABE2\uAC00-\uD7A3]
    | [\uD7B0-\uD7C6\uD7CB-\uD7FB\uF900-\uFA6D\uFA70-\uFAD9\uFB00-\uFB06\uFB13-\uFB17\uFB1D-\uFB28\uFB2A-\uFB36]
    | [\uFB38-\uFB3C\uFB3E-\uFBB1\uFBD3-\uFD3D\uFD50-\uFD8F\uFD92-\uFDC7\uFDF0-\uFDFB\uFE70-\uFE74\uFE76-\uFEFC]
    | [\uFF21-\uFF3A\uFF41-\uFF5A\uFF66-\uFFBE\uFFC2-\uFFC7\uFFCA-\uFFCF\uFFD2-\uFFD7\uFFDA-\uFFDC]
    ;
