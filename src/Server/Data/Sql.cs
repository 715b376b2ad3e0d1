/*
 * Extends SqliteConnection with short calls that bind named values; Run and Scalar build their
 * command through Command and dispose it, while a direct caller of Command disposes it itself.
 */
using Microsoft.Data.Sqlite;

namespace Yorbline.Server.Data;

/// <summary>Parameterised commands: every value reaches SQLite as a parameter, never as part of the text.</summary>
internal static class Sql
{
    public static SqliteCommand Command(this SqliteConnection connection, string text, params (string Name, object? Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        foreach (var (name, value) in values)
        {
            // A null becomes SQL NULL, as with the device hash of an operator's session.
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        return command;
    }

    public static int Run(this SqliteConnection connection, string text, params (string Name, object? Value)[] values)
    {
        using var command = connection.Command(text, values);
        return command.ExecuteNonQuery();
    }

    public static object? Scalar(this SqliteConnection connection, string text, params (string Name, object? Value)[] values)
    {
        using var command = connection.Command(text, values);
        var result = command.ExecuteScalar();
        // Null therefore means either no row or a NULL column.
        return result is DBNull ? null : result;
    }
}
