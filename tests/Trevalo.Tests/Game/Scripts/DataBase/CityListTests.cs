/*
 * Pins the city name and picture for chosen levels, including one below 1, and checks the preview
 * level against the pictures themselves. GENOA at 5916 and 25816, and QUITO at 19265 and 39165,
 * show the list repeating after 19900 levels.
 */
using Trevalo.Game;

namespace Trevalo.Tests.Game.Scripts.DataBase;

public class CityListTests
{
    [Theory]
    [InlineData(-3, "BALI", "bali1")]
    [InlineData(15, "BALI", "bali2")]
    [InlineData(65, "AMSTERDAM", "amsterdam5")]
    [InlineData(116, "RIO DE JANEIRO", "rio1")]
    [InlineData(266, "İSTANBUL", "istanbul1")]
    [InlineData(2615, "MEXICO CITY", "mexicocity5")]
    [InlineData(3266, "OSAKA", "osaka")]
    [InlineData(5916, "GENOA", "genoa")]
    [InlineData(19265, "QUITO", "quito")]
    [InlineData(19365, "STUTTGART", "stuttgart")]
    [InlineData(25816, "GENOA", "genoa")]
    [InlineData(39165, "QUITO", "quito")]
    [InlineData(39166, "STUTTGART", "stuttgart")]
    public void ALevelBelongsToACity(int level, string name, string picture) =>
        Assert.Equal((name, picture), (CityList.getCityName(level), CityList.getCityImage(level)));

    [Fact]
    public void ThePreviewIsAlwaysTheNextPicture()
    {
        string next = "";
        // Walking down, a change between level and level + 1 makes the upper picture the next one
        // for the levels below, until another change.
        for (int level = 20_000; level >= 1; level--)
        {
            if (CityList.getCityImage(level) != CityList.getCityImage(level + 1))
                next = CityList.getCityImage(level + 1);
            if (next != "")
                Assert.Equal(next, CityList.getCityImage(CityList.GetNextCityPreviewLevel(level)));
        }
    }
}
