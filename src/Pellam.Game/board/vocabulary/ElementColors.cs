public static class ElementColors
{
    extension(ElementColor own)
    {
        /// <summary>One of the six colours, as opposed to none or all.</summary>
        public bool IsPlain => own is not (ElementColor.None or ElementColor.All);

        /// <summary>Whether a blocker of this colour is hurt by a match of the other beside it.</summary>
        public bool Accepts(ElementColor matched) => own == matched || own == ElementColor.All;
    }
}
