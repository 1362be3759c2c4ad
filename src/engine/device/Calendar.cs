namespace Quorvantelis.Engine;

/// <summary>The device's local date and time.</summary>
public static class Calendar
{
    public static DateTime Now => Runtime.Current.Host.Now();
}
