/*
 * Lays each text out in a box one unit wide, so every allowed break is taken and the line count
 * equals the number of phrases.
 */
namespace Trevalo.Tests.Engine.Typography;

public class LineBreaksTests
{
    [Theory]
    [InlineData("Pièces insuffisantes !", 2)]
    [InlineData("動画を見てコインをゲット", 4)]
    [InlineData("無料ルーレット、こっとん。", 3)]
    [InlineData("ตัวอักษรที่ต้องทำลาย", 1)]
    [InlineData("มาไขปริศนาใหม่ ๆ กัน", 4)]
    public void ANarrowBoxBreaksOnlyBetweenPhrases(string text, int phrases) =>
        Assert.Equal(phrases, new TextLayout(text, new TextStyle(), new Vector2(1, 10_000)).LineCount);
}
