/*
 * Draws a number against the total weight and walks the items until their running sum passes it.
 */
namespace Pellam;

public sealed record WeightedSound(EnumSound sound, int weight = 1);

/// <summary>Picks one of several sounds, each as often as its weight says.</summary>
public sealed class RandomSound : Component
{
    public WeightedSound[] weightedItems = [];

    public int TotalWeight => weightedItems.Sum(item => item.weight);

    public EnumSound GetRandomSound()
    {
        var (draw, sum) = (Dice.Between(0, TotalWeight), 0);
        foreach (var item in weightedItems)
        {
            // With weights 1 and 3, a draw of 0 picks the first item and 1 to 3 the second.
            sum += item.weight;
            if (sum > draw)
                return item.sound;
        }

        return weightedItems.FirstOrDefault()?.sound ?? EnumSound.None;
    }
}
