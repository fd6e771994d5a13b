using SkiaSharp;

namespace Trevalo.Game;

public partial class SpinWheelManager
{
    /// <summary>One slice as it is drawn.</summary>
    public sealed class SpinItem
    {
        public string text = "";
        public Sprite? icon;

        /// <summary>Its weight in the draw.</summary>
        public int chance = 1;

        public SKColor color = SKColors.White;
    }
}
