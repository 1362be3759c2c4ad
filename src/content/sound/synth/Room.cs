namespace Quorvantelis.Content.Sound;

/// <summary>The echo of a small bright hall: six delay lines that feed each other, behind a diffuser.</summary>
public static class Room
{
    /// <summary>Seconds in which the echo falls by 60 dB.</summary>
    public const double Tail = 1.3;

    private const float Brightness = 0.6f;
    private static readonly int[] Delays = [743, 941, 1163, 1381, 1657, 1949];
    private static readonly int[] DiffuserDelays = [113, 251, 389];

    public static Signal InRoom(this Signal signal, double wet) => signal.Add(Echo(signal).Left, wet);

    /// <summary>The echo alone, as each ear hears it.</summary>
    public static (Signal Left, Signal Right) Echo(Signal dry)
    {
        float[] input = new Signal(dry.Seconds + Tail).Add(dry).HighPass(220).Samples;
        foreach (int delay in DiffuserDelays)
            Diffuse(input, delay);

        var echo = (Left: new Signal(dry.Seconds + Tail), Right: new Signal(dry.Seconds + Tail));
        float[][] ears = [echo.Left.Samples, echo.Right.Samples];
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        float[] losses = [.. Delays.Select(delay => Signal.FromDecibels(-60.0 * delay / Signal.Rate / Tail))];
        var heard = new float[lines.Length];
        for (int i = 0; i < ears[0].Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                heard[n] += (lines[n][i % lines[n].Length] * losses[n] - heard[n]) * Brightness;
                sum += heard[n];
                ears[n & 1][i] += heard[n] * 0.4f;
            }

            // Reflecting about the mean mixes every line into every other without gaining energy.
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = heard[n] - sum * 2 / lines.Length + input[i];
        }

        return echo;
    }

    private static void Diffuse(float[] samples, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Feedback;
            samples[i] = delayed - line[i % delay] * Feedback;
        }
    }
}
