using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

public partial class Dropdown
{
    /// <summary>One entry of the list: a label, an icon, or both.</summary>
    public sealed class OptionData
    {
        public OptionData() { }

        public OptionData(string? text) => this.text = text;

        public OptionData(Sprite? image) => this.image = image;

        public OptionData(string? text, Sprite? image)
        {
            this.text = text;
            this.image = image;
        }

        public string? text { get; set; }

        public Sprite? image { get; set; }
    }
}
