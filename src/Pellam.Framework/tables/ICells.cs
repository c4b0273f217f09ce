namespace Pellam.Framework;

/// <summary>The cells of one table row, read from left to right, whichever form the table is in.</summary>
public interface ICells
{
    int Int();

    float Float();

    bool Flag();

    string Text();
}
