namespace Tamberlyn;

/// <summary>The framework's clock and speed bar. Space pauses, and 1 to 3 choose a speed.</summary>
public sealed class GameUI : Widget
{
    private const float Standstill = 0.001f;

    public Label day = null!;
    public Label time = null!;
    public Label multiplier = null!;
    public Label paused = null!;

    /// <summary>The speed to which the pause toggle returns.</summary>
    private float prev_mult = 1;

    public static void OnClickSpeed0() => TheGame.Get().SetGameSpeedMultiplier(0);

    public void OnClickSpeed1() => SetSpeed(1);

    public void OnClickSpeed2() => SetSpeed(2);

    public void OnClickSpeed3() => SetSpeed(4);

    public void TogglePause() =>
        TheGame.Get().SetGameSpeedMultiplier(TheGame.Get().GetSpeedMultiplier() > Standstill ? 0 : prev_mult);

    protected override SceneObject Compose() =>
        Row(
                Column(Text(out day).Bold(), Text(out time, Theme.SmallText)).Gap(0).Width(70),
                Column(
                        Text(out multiplier).Bold(),
                        Text("Paused", Theme.SmallText).Tint(Theme.DarkRed).Out(out paused)
                    )
                    .Gap(0)
                    .Width(54),
                IconButton("Stop", "icons/pause", Color.White, OnClickSpeed0),
                IconButton("Speed 1", "icons/play", Color.White, OnClickSpeed1),
                IconButton("Speed 2", "icons/fast", Color.White, OnClickSpeed2),
                IconButton("Speed 4", "icons/speed", Color.White, OnClickSpeed3),
                IconButton("Menu", "icons/settings", Theme.Gold, TheUI.OnClickPause)
            )
            .Framed(Theme.Paper)
            .Pad(14, 10)
            .At(Align.End, Align.Start);

    protected override void OnFrame()
    {
        var (record, speed) = (SaveData.Get(), TheGame.Get().GetSpeedMultiplier());
        day.Text = $"DAY {record.day}";
        time.Text = $"{Maths.FloorToInt(record.day_time)}:{Maths.FloorToInt(record.day_time * 60 % 60):00}";
        multiplier.Text = $"X{Maths.RoundToInt(speed)}";
        paused.Owner.SetActive(speed < Standstill);

        if (TheControls.Get() is not { } controls)
            return;
        if (controls.IsPressSpace())
            TogglePause();
        if (controls.IsPressNumber(1))
            OnClickSpeed1();
        if (controls.IsPressNumber(2))
            OnClickSpeed2();
        if (controls.IsPressNumber(3))
            OnClickSpeed3();
    }

    private void SetSpeed(float speed) => TheGame.Get().SetGameSpeedMultiplier(prev_mult = speed);
}
