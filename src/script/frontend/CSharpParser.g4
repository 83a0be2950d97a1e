// The syntax of MavoScript. The entry rules are statement_list, expression and assignment; none requires the end of input.
// A rule's index is its place in this file, and BuildAstVisitor reads children by position: keep both orders.
// An empty rule only holds its index. Where two alternatives fit, the first wins. Run generate.sh after any change.
parser grammar CSharpParser;

options { tokenVocab = CSharpLexer; }

// Reserved numbers. The lexer reads these words as plain names, so an alternative that needs one never matches.
tokens {
    DYNAMIC, BASE, SIZEOF, ASYNC, GOTO, PARAMS, ABSTRACT, CATCH, CHECKED, CLASS, CONST, DELEGATE, ENUM, EVENT, EXPLICIT,
    EXTERN, FINALLY, IMPLICIT, INTERFACE, INTERNAL, LOCK, NAMESPACE, OPERATOR, OVERRIDE, PRIVATE, PROTECTED, PUBLIC,
    READONLY, SEALED, STACKALLOC, STATIC, STRUCT, THIS, THROW, TRY, UNCHECKED, UNSAFE, VIRTUAL, VOLATILE, ADD, ALIAS,
    ASCENDING, AWAIT, DESCENDING, EQUALS, FROM, GET, GROUP, INTO, JOIN, LET, NAMEOF, ON, ORDERBY, PARTIAL, REMOVE, SET, YIELD
}

// Types

namespace_or_type_name : identifier type_argument_list? ('.' identifier type_argument_list?)* ;
type_                  : base_type rank_specifier* ;
base_type              : simple_type | class_type ;
simple_type            : numeric_type | 'bool' ;
numeric_type           : integral_type | floating_point_type | 'decimal' ;
integral_type          : 'byte' | 'char' | 'int' | 'long' | 'sbyte' | 'short' | 'uint' | 'ulong' | 'ushort' ;
floating_point_type    : 'double' | 'float' ;
class_type             : namespace_or_type_name | 'object' | DYNAMIC | 'string' ;
type_argument_list     : '<' type_ (',' type_)* '>' ;

// Operators, from the loosest to the tightest

argument_list              : argument (',' argument)* ;
argument                   : expression ;
expression                 : assignment | non_assignment_expression ;
non_assignment_expression  : lambda_expression | conditional_expression ;
assignment                 : unary_expression assignment_operator expression ;
assignment_operator        : '=' | '+=' | '-=' | '*=' | '/=' | '%=' | '&=' | '|=' | '^=' | '<<=' | right_shift_assignment ;
conditional_expression     : null_coalescing_expression ('?' expression ':' expression)? ;
null_coalescing_expression : conditional_or_expression ('??' null_coalescing_expression)? ;
conditional_or_expression  : conditional_and_expression ('||' conditional_and_expression)* ;
conditional_and_expression : inclusive_or_expression ('&&' inclusive_or_expression)* ;
inclusive_or_expression    : exclusive_or_expression ('|' exclusive_or_expression)* ;
exclusive_or_expression    : and_expression ('^' and_expression)* ;
and_expression             : equality_expression ('&' equality_expression)* ;
equality_expression        : relational_expression (('==' | '!=') relational_expression)* ;
relational_expression      : shift_expression (('<' | '>' | '<=' | '>=') shift_expression | 'is' isType | 'as' type_)* ;
shift_expression           : additive_expression (('<<' | right_shift) additive_expression)* ;
additive_expression        : multiplicative_expression (('+' | '-') multiplicative_expression)* ;
multiplicative_expression  : unary_expression (('*' | '/' | '%') unary_expression)* ;

unary_expression
    : primary_expression
    | '+' unary_expression
    | '-' unary_expression
    | '!' unary_expression
    | '~' unary_expression
    | '++' unary_expression
    | '--' unary_expression
    | '(' type_ ')' unary_expression
    | '&' unary_expression
    | '*' unary_expression
    ;

// Operands

primary_expression
    : pe = primary_expression_start bracket_expression* ((member_access | method_invocation | '++' | '--') bracket_expression*)*
    ;

primary_expression_start
    : literal                                                              # LiteralExpression
    | identifier type_argument_list?                                       # SimpleNameExpression
    | '(' expression ')'                                                   # ParenthesisExpressions
    | predefined_type                                                      # MemberAccessExpression
    | LITERAL_ACCESS                                                       # LiteralAccessExpression
    | BASE ('.' identifier type_argument_list? | '[' expression_list ']')  # BaseAccessExpression
    | 'new' ( type_ ( object_creation_expression
                    | object_or_collection_initializer
                    | '[' expression_list ']' rank_specifier* array_initializer?
                    | rank_specifier+ array_initializer
                    )
            | rank_specifier array_initializer
            )                                                              # ObjectCreationExpression
    | 'typeof' '(' (unbound_type_name | type_ | 'void') ')'                # TypeofExpression
    | SIZEOF '(' type_ ')'                                                 # SizeofExpression
    ;

member_access      : '.' identifier type_argument_list? ;
bracket_expression : '?'? '[' expression (',' expression)* ']' ;

predefined_type
    : 'bool' | 'byte' | 'char' | 'decimal' | 'double' | 'float' | 'int' | 'long'
    | 'object' | 'sbyte' | 'short' | 'string' | 'uint' | 'ulong' | 'ushort'
    ;

expression_list                  : expression (',' expression)* ;
object_or_collection_initializer : collection_initializer ;
initializer_value                : ;
collection_initializer           : '{' element_initializer (',' element_initializer)* ','? '}' ;
element_initializer              : non_assignment_expression | '{' expression_list '}' ;
member_declarator_list           : ;
member_declarator                : ;

unbound_type_name
    : identifier (generic_dimension_specifier? | '::' identifier generic_dimension_specifier?)
      ('.' identifier generic_dimension_specifier?)*
    ;

generic_dimension_specifier : '<' ','* '>' ;
isType                      : type_ rank_specifier* '?'? ;

// Lambdas

lambda_expression                          : ASYNC? anonymous_function_signature right_arrow anonymous_function_body ;
anonymous_function_signature               : '(' ')' | '(' explicit_anonymous_function_parameter_list ')' | identifier ;
explicit_anonymous_function_parameter_list : explicit_anonymous_function_parameter (',' explicit_anonymous_function_parameter)* ;
explicit_anonymous_function_parameter      : type_ identifier ('=' expression)? ;
anonymous_function_body                    : expression | block ;

// Statements

statement
    : local_variable_declaration ';'       # DeclarationStatement
    | (type_ | 'void') method_declaration  # FunctionDeclarationStatement
    | embedded_statement                   # EmbeddedStatement
    | 'using' namespace_or_type_name ';'   # UsingClassDirective
    ;

embedded_statement : block | simple_embedded_statement ;

simple_embedded_statement
    : ';'                                                                                  # TheEmptyStatement
    | expression ';'                                                                       # ExpressionStatement
    | 'if' '(' expression ')' if_body ('else' if_body)?                                    # IfStatement
    | 'switch' '(' expression ')' '{' switch_section* '}'                                  # SwitchStatement
    | 'while' '(' expression ')' embedded_statement                                        # WhileStatement
    | 'do' embedded_statement 'while' '(' expression ')' ';'                               # DoStatement
    | 'for' '(' for_initializer? ';' expression? ';' for_iterator? ')' embedded_statement  # ForStatement
    | 'foreach' '(' local_variable_type identifier 'in' expression ')' embedded_statement  # ForeachStatement
    | 'break' ';'                                                                          # BreakStatement
    | 'continue' ';'                                                                       # ContinueStatement
    | GOTO (identifier | 'case' expression | 'default') ';'                                # GotoStatement
    | 'return' expression? ';'                                                             # ReturnStatement
    ;

block                      : '{' statement_list? '}' ;
local_variable_declaration : local_variable_type local_variable_declarator (',' local_variable_declarator)* ;
local_variable_type        : 'var' | 'function' | type_ ;
local_variable_declarator  : identifier ('=' local_variable_initializer)? ;
local_variable_initializer : expression | array_initializer ;
if_body                    : block | simple_embedded_statement ;
switch_section             : switch_label+ statement_list ;
switch_label               : 'case' expression ':' | 'default' ':' ;
statement_list             : statement+ ;
for_initializer            : local_variable_declaration | expression (',' expression)* ;
for_iterator               : expression (',' expression)* ;

// Declarations

qualified_identifier  : ;
type_parameter_list   : ;
class_base            : ;
interface_type_list   : ;
variable_initializer  : expression | array_initializer ;
return_type           : ;
member_name           : ;
method_body           : block | ';' ;
formal_parameter_list : parameter_array | fixed_parameters (',' parameter_array)? ;
fixed_parameters      : fixed_parameter (',' fixed_parameter)* ;
fixed_parameter       : arg_declaration | '__arglist' ;
parameter_array       : PARAMS array_type identifier ;
array_type            : type_ ('?'* rank_specifier)+ ;
rank_specifier        : '[' ','* ']' ;
array_initializer     : '{' (variable_initializer (',' variable_initializer)* ','?)? '}' ;

// Operators of two tokens, with nothing between them

right_arrow            : first = '=' second = '>' {$first.index + 1 == $second.index}? ;
right_shift            : first = '>' second = '>' {$first.index + 1 == $second.index}? ;
right_shift_assignment : first = '>' second = '>=' {$first.index + 1 == $second.index}? ;

// Literals, functions and names

literal
    : boolean_literal | string_literal | INTEGER_LITERAL | HEX_INTEGER_LITERAL | REAL_LITERAL | CHARACTER_LITERAL | 'null'
    ;

boolean_literal            : 'false' | 'true' ;
string_literal             : REGULAR_STRING | VERBATIUM_STRING ;
keyword                    : ;
method_declaration         : method_member_name '(' formal_parameter_list? ')' (method_body | right_arrow expression ';') ;
method_member_name         : identifier (type_argument_list? '.' identifier)* ;
arg_declaration            : type_ identifier ('=' expression)? ;
method_invocation          : '(' argument_list? ')' ;
object_creation_expression : '(' argument_list? ')' object_or_collection_initializer? ;

identifier
    : IDENTIFIER | '__arglist' | 'by' | 'select' | 'var' | 'when' | 'where'
    | DYNAMIC | ASYNC | ADD | ALIAS | ASCENDING | AWAIT | DESCENDING | EQUALS | FROM | GET
    | GROUP | INTO | JOIN | LET | NAMEOF | ON | ORDERBY | PARTIAL | REMOVE | SET | YIELD
    ;
