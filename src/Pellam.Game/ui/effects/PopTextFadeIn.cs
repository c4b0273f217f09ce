/// <summary>Marks a text that pops up. It has no behaviour of its own.</summary>
public sealed class PopTextFadeIn : Component;
