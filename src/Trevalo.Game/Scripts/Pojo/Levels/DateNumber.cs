namespace Trevalo.Game;

/// <summary>A date as the integer of its "dMMyyyy" text, which is how daily puzzles are numbered.</summary>
public static class DateNumber
{
    public static int Of(DateOnly date) => (date.Day * 1_000_000) + (date.Month * 10_000) + date.Year;

    public static DateOnly ToDate(int number) => new(number % 10_000, number / 10_000 % 100, number / 1_000_000);
}
