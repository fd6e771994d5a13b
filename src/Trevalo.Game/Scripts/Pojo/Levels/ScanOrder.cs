namespace Trevalo.Game;

/// <summary>Which lines of the board are searched for a word before the others.</summary>
public enum ScanOrder
{
    RowsFirst,
    ColumnsFirst,
}
