using System.Globalization;

/// <summary>Whole numbers in the editor's fields and labels.</summary>
public static class WholeNumbers
{
    public static string AsText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    extension(InputField input)
    {
        /// <summary>The number in the field; none for any other text.</summary>
        public int? Number =>
            int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

        /// <param name="meaning">What the field holds, as the start of a sentence.</param>
        /// <exception cref="EditRefusedException">The field holds something else.</exception>
        public int RequireNumber(string meaning) =>
            input.Number ?? throw new EditRefusedException($"{meaning} must be a whole number.");

        public void ShowNumber(int number) => input.Text = number.AsText();
    }
}
