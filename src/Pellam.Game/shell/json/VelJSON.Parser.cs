using System.Globalization;
using System.Text;

namespace VelKit.Utils;

public static partial class VelJSON
{
    sealed class Parser(string json)
    {
        const string WhiteSpace = " \t\n\r";
        const string WordBreak = WhiteSpace + "{}[],:\"";
        const string LineBreak = "\n\r";
        const int MaxDepth = 256;
        const int EscapeDigits = 4;

        readonly StringBuilder strBuff = new();
        int position;
        int depth;

        enum TOKEN
        {
            NONE,
            COMMENTS,
            CURLY_OPEN,
            CURLY_CLOSE,
            SQUARED_OPEN,
            SQUARED_CLOSE,
            COLON,
            COMMA,
            STRING,
            NUMBER,
            TRUE,
            FALSE,
            NULL,
        }

        public bool AllowsExponentWithoutPoint { get; init; }

        ReadOnlySpan<char> Rest => json.AsSpan(Math.Min(position, json.Length));

        public VelJSONObject? ParseDocument() => ParseByToken(NextToken());

        VelJSONObject? ParseByToken(TOKEN token) => token switch
        {
            TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN => ParseNested(token),
            TOKEN.STRING => new VelJSONObject(ParseString()),
            TOKEN.NUMBER => new VelJSONObject(ParseNumber()),
            TOKEN.TRUE => new VelJSONObject(true),
            TOKEN.FALSE => new VelJSONObject(false),
            _ => null,
        };

        VelJSONObject? ParseNested(TOKEN opener)
        {
            if (depth == MaxDepth)
            {
                // With the rest of the text given up, everything around this value fails too.
                position = json.Length;
                return null;
            }

            position++;
            depth++;
            var value = opener == TOKEN.CURLY_OPEN ? ParseObject() : ParseArray();
            depth--;
            return value;
        }

        VelJSONObject? ParseObject()
        {
            var members = VelJSONObject.CreateDict();
            for (TOKEN token; (token = NextEntryToken()) != TOKEN.CURLY_CLOSE;)
            {
                if (token == TOKEN.NONE)
                    return null;

                var key = ParseString();
                if (NextToken() != TOKEN.COLON)
                    return null;

                position++;
                members.Set(key, ParseByToken(NextToken()));
            }

            return members;
        }

        VelJSONObject? ParseArray()
        {
            var elements = VelJSONObject.CreateList();
            for (TOKEN token; (token = NextEntryToken()) != TOKEN.SQUARED_CLOSE;)
            {
                if (token is TOKEN.NONE or TOKEN.COLON)
                    return null;
                elements.Add(ParseByToken(token));
            }

            return elements;
        }

        string ParseString()
        {
            strBuff.Clear();
            position++;
            while (position < json.Length)
            {
                var character = json[position++];
                if (character == '"')
                    break;

                if (character != '\\')
                    strBuff.Append(character);
                else if (position < json.Length && ParseEscape() is { } escaped)
                    strBuff.Append(escaped);
            }

            return strBuff.ToString();
        }

        char? ParseEscape() => json[position++] switch
        {
            '"' => '"',
            '\\' => '\\',
            '/' => '/',
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ParseCodeUnit(),
            _ => null,
        };

        char? ParseCodeUnit()
        {
            var digits = Rest;
            position += EscapeDigits;
            return digits.Length < EscapeDigits
                ? null
                : (char)ushort.Parse(digits[..EscapeDigits], NumberStyles.AllowHexSpecifier, numberFormat);
        }

        object ParseNumber()
        {
            var word = ReadUpTo(WordBreak);
            if (word.Contains('.') || (AllowsExponentWithoutPoint && word.Contains('E')))
                return double.Parse(word, NumberStyles.Float, numberFormat);
            return long.Parse(word, NumberStyles.AllowLeadingSign, numberFormat);
        }

        /// <summary>The next token of an object or array that is neither a comma nor a comment.</summary>
        TOKEN NextEntryToken()
        {
            TOKEN token;
            while ((token = NextToken()) is TOKEN.COMMA or TOKEN.COMMENTS)
            {
                if (token == TOKEN.COMMENTS)
                    EatComments();
            }

            return token;
        }

        TOKEN NextToken()
        {
            position = json.Length - Rest.TrimStart(WhiteSpace).Length;
            if (position == json.Length)
                return TOKEN.NONE;

            return json[position] switch
            {
                '"' => TOKEN.STRING,
                '#' or '/' => TOKEN.COMMENTS,
                '-' or '.' or (>= '0' and <= '9') => TOKEN.NUMBER,
                ':' => TOKEN.COLON,
                '[' => TOKEN.SQUARED_OPEN,
                '{' => TOKEN.CURLY_OPEN,
                ',' => Consume(TOKEN.COMMA),
                ']' => Consume(TOKEN.SQUARED_CLOSE),
                '}' => Consume(TOKEN.CURLY_CLOSE),
                _ => ReadKeyword(),
            };
        }

        TOKEN Consume(TOKEN token)
        {
            position++;
            return token;
        }

        TOKEN ReadKeyword() => ReadUpTo(WordBreak) switch
        {
            "true" => TOKEN.TRUE,
            "false" => TOKEN.FALSE,
            "null" => TOKEN.NULL,
            _ => TOKEN.NONE,
        };

        void EatComments() => ReadUpTo(LineBreak);

        ReadOnlySpan<char> ReadUpTo(string breaks)
        {
            var length = Rest.IndexOfAny(breaks);
            var text = length < 0 ? Rest : Rest[..length];
            position += text.Length;
            return text;
        }
    }
}
