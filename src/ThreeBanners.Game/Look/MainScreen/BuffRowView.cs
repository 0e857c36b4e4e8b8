using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The row of battle switches: four buffs ("ButtonBuff:0" to ":3") and the repeat switch.</summary>
public class BuffRowView : Control
{
    public static readonly string[] Captions = ["1.5배속", "자동 전법", "금화 2배", "인수 보상", "반복"];
    private readonly List<BuffButton> buttons = new();

    public BuffRowView(string name, float top) : base(name)
    {
        Bounds = SKRect.Create(12, top, 696, 48);
        for (int i = 0; i < Captions.Length; i++)
        {
            string handler = i < 4 ? Button.HandlerName("ButtonBuff", i) : "ButtonAutoLoop";
            var b = Add(new BuffButton(handler, Captions[i]) { Bounds = SKRect.Create(i * 140, 0, 136, 48) });
            int index = i;
            b.Click += _ => BuffClicked?.Invoke(index);
            buttons.Add(b);
        }
    }

    public IReadOnlyList<BuffButton> Buttons => buttons;

    public BuffButton Repeat => buttons[4];

    /// <summary>A switch was tapped: 0..3 the buffs, 4 the repeat switch.</summary>
    public event Action<int>? BuffClicked;
}
