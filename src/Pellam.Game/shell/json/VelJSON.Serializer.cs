using System.Collections;
using System.Runtime.CompilerServices;
using System.Text;

namespace VelKit.Utils;

public static partial class VelJSON
{
    sealed class Serializer
    {
        readonly StringBuilder builder = new();

        public string Write(object? value) => Append(value).ToString();

        static string TextOf(object value) => Convert.ToString(value, numberFormat) ?? "";

        StringBuilder Append(object? value)
        {
            // A collection that contains itself ends in an exception and not in a crash.
            RuntimeHelpers.EnsureSufficientExecutionStack();
            return value switch
            {
                VelJSONObject wrapper => Append(wrapper.o),
                null => builder.Append("null"),
                bool flag => builder.Append(flag ? "true" : "false"),
                IList list => AppendList(list),
                IDictionary dictionary => AppendDictionary(dictionary),
                float number => builder.Append(number.ToString("G7", numberFormat)),
                double number => builder.Append(number.ToString("G15", numberFormat)),
                sbyte or byte or short or ushort or int or uint or long or ulong or decimal =>
                    builder.Append(TextOf(value)),
                _ => AppendString(TextOf(value)),
            };
        }

        StringBuilder AppendList(IList list)
        {
            builder.Append('[');
            var separator = "";
            foreach (var element in list)
            {
                builder.Append(separator);
                Append(element);
                separator = ",";
            }

            return builder.Append(']');
        }

        StringBuilder AppendDictionary(IDictionary dictionary)
        {
            builder.Append('{');
            var separator = "";
            foreach (DictionaryEntry member in dictionary)
            {
                builder.Append(separator);
                AppendString(TextOf(member.Key)).Append(':');
                Append(member.Value);
                separator = ",";
            }

            return builder.Append('}');
        }

        StringBuilder AppendString(string text)
        {
            builder.Append('"');
            foreach (var unit in text)
                AppendUnit(unit);
            return builder.Append('"');
        }

        StringBuilder AppendUnit(char unit) => unit switch
        {
            '\b' => builder.Append(@"\b"),
            '\t' => builder.Append(@"\t"),
            '\n' => builder.Append(@"\n"),
            '\f' => builder.Append(@"\f"),
            '\r' => builder.Append(@"\r"),
            '"' or '\\' => builder.Append('\\').Append(unit),
            >= ' ' and <= '~' => builder.Append(unit),
            _ => builder.Append(numberFormat, $@"\u{(int)unit:x4}"),
        };
    }
}
