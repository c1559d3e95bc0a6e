/*
 * Checks the layout of scripts that need special rules, by rendering or measuring labels. The
 * first test colours two parts of a text and compares where their pixels lie, and the second
 * squeezes a label to count the places where it may break.
 */
namespace Velmora.Tests;

public sealed class TextTests
{
    private const int Width = 640, Height = 360;

    [Theory]
    [InlineData("ab [cd] (ef)", true)]
    [InlineData("كلمة [3] (×) كلمة", false)]
    [InlineData("عددها [5](!)", false)]
    [InlineData("حركات [+](5)", true)]
    [InlineData("باسم [Robin] (Harbour)؟", true)]
    [InlineData("باسم [Robin] Harbour(؟)", false)]
    public void ArabicRunsToTheLeftRoundItsNumbersAndLatinPhrases(string text, bool redIsLeftOfBlue) =>
        Sandbox.Play(game =>
        {
            game.StartEngine();
            // Square brackets mark the red part and round ones the blue part. The marks themselves
            // vanish from the text.
            var marked = text.Replace("[", "<color=#ff0000>").Replace("(", "<color=#0000ff>")
                .Replace("]", "</color>").Replace(")", "</color>");
            Stage.Add(new Camera { Background = Color.White }.With(new Label(marked) { FontSize = 90 }).Node);

            var pixels = Renderer.Screenshot(Width, Height).ToPixels(Width, Height);
            // Averages the columns of strongly red or blue pixels. The low green keeps out the
            // white background, which is bright in all channels.
            double MiddleOf(int channel) => Enumerable.Range(0, Width * Height)
                .Where(pixel => pixels[4 * pixel + channel] > 200 && pixels[4 * pixel + 1] < 50).Average(pixel => pixel % Width);
            Assert.Equal(redIsLeftOfBlue, MiddleOf(0) < MiddleOf(2));
        });

    /// <summary>
    /// Thai breaks at the zero-width space only. The five Chinese characters give four lines
    /// because the closing mark may not start one.
    /// </summary>
    [Theory]
    [InlineData("ผ่านด่าน\u200bเพื่อสะสม", 2)]
    [InlineData("ผ่านด่านเพื่อสะสม", 1)]
    [InlineData("完成目标！", 4)]
    [InlineData("(+5)؟", 1)]
    public void ALineBreaksOnlyWhereItsScriptAllows(string text, int lines) => Sandbox.Play(game =>
    {
        game.StartEngine();
        // A width of 1 forces a break wherever one is allowed.
        var label = new Label(text).Sized(1, 0);
        // A line is 1.25 times the font size high, so a height of 2.5 sizes means two lines.
        Assert.Equal(lines, MathF.Round(label.TextSize.Y / label.FittedSize / 1.25f));
    });
}
