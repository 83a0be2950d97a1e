#!/usr/bin/env bash
# Generates the lexer and the parser in generated/ from the two grammars. Needs Node.js.
# With --check it writes nothing, and fails when generated/ is not what the grammars give.
set -euo pipefail
cd "$(dirname "$0")"

if [[ $# -gt 1 || ($# -eq 1 && $1 != --check) ]]; then
  echo "usage: generate.sh [--check]" >&2
  exit 2
fi

fresh=$(mktemp -d)
trap 'rm -rf "$fresh"' EXIT

generate() {
  npx --yes antlr-ng@1.0.10 "$1" --package "$2" --output-directory "$fresh" --lib "$fresh" \
    -Dlanguage=CSharp --generate-visitor --generate-listener false --warnings-are-errors
}

generate CSharpLexer.g4 MavoScript.MavoScript
generate CSharpParser.g4 MavoScript.MavoScript.csharp_grammar
rm -f "$fresh"/*.interp "$fresh"/*.tokens

if [[ $# -eq 0 ]]; then
  mkdir -p generated
  rm -f generated/*.cs
  cp "$fresh"/*.cs generated/
elif ! diff -rq "$fresh" generated; then
  echo "generated/ is out of date: run src/script/frontend/generate.sh" >&2
  exit 1
fi
