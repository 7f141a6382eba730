/*
 * Teaches the controls by slowing time until the player does what the prompt asks. BeginTutorial
 * sets the first stage, and OnFrame then calls Tutorial in place of Race. The ramp moves tut_stage
 * to the flip lesson, enough rotation moves it to the release lesson, and touching the ground ends
 * that one. Teach picks the time scale and prompt for the stage, EaseTime moves the clock toward
 * that scale, and RestoreTime gives normal time back once the race is off.
 */
namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const int HoldStage = 1, FlipStage = 2, ReleaseStage = 3, LandedStage = 4;
    const int ReleasePromptFrames = 120, LastPromptFrames = 90;
    const float LessonFlipSpeed = 8, LessonFlipDegrees = 1050, LessonCharge = 2.2f, LessonTakeOff = 0.7f;
    const float ResumingScale = 0.1f, NormalPhysicsStep = 0.02f;

    /// <summary>0 outside the tutorial.</summary>
    public int tut_stage;

    /// <summary>The time scale that the lesson eases toward.</summary>
    float tscale;
    int stg3_cnt;
    bool lessonHoldsTime;

    static UserGuide? tut => UserGuide.instance.Exists() ? UserGuide.instance : null;

    protected override void onGround()
    {
        if (tut_stage == ReleaseStage) delayRun();
    }

    void BeginTutorial()
    {
        (tut_stage, stg3_cnt) = (HoldStage, ReleasePromptFrames);
        VendrelSDK.Instance.initDcData("user_guid", "01_点击开始", "", null);
    }

    void Tutorial()
    {
        CheckPose();
        mousedown = MouseButton();
        // Read before Teach, so the frame that completes the flip still turns at the lesson's
        // speed.
        var flipSpeed = tut_stage == FlipStage ? LessonFlipSpeed : 0;
        Teach();
        EaseTime();
        var (targetX, targetSpeed) = ReadTargets();
        Ride(targetX, targetSpeed, flipSpeed);
        CountDownCoins();
        checkGuide02();
    }

    void Teach()
    {
        switch (tut_stage)
        {
            case <= HoldStage:
                RunWhileHeld(tut?.guide1);
                break;
            case FlipStage:
                RunWhileHeld(tut?.guide2);
                // 1050 degrees is just short of three full turns.
                if (stunt_rot_acc > LessonFlipDegrees) tut_stage = ReleaseStage;
                // Scaled by time, so a slowed frame charges less: 2.2 at full speed, 0.22 at a
                // scale of 0.1.
                if (!is_onground && jump_frames > 10) dash_fuel += LessonCharge * Time.Scale;
                break;
            case ReleaseStage:
                WaitForRelease();
                break;
            case LandedStage:
                checkGuide02();
                // Set to 90 on landing, the count is below 0 from the 92nd call on, which hides
                // the last prompt.
                if (stg3_cnt-- < 0) ShowPrompt(null);
                break;
        }
    }

    void RunWhileHeld(Node? prompt)
    {
        tscale = mousedown ? 1 : 0;
        tut?.Node.MoveToFront();
        ShowPrompt(mousedown ? null : prompt);
    }

    void WaitForRelease()
    {
        stunt_rot_acc = 0;
        // Unless the bike lands first, the wait lasts 120 frames, and longer while the finger
        // stays down. The count may go negative, which is why the progress bar is clamped.
        var waiting = stg3_cnt-- > 0 || mousedown;
        tscale = waiting ? 0 : ResumingScale;
        ShowPrompt(waiting ? tut?.guide3 : null);
        if (waiting) tut?.progress.Scale = new(Maths.Clamp01((float)stg3_cnt / ReleasePromptFrames), 1, 1);
        else tut?.bar.Active = false;
    }

    void delayRun()
    {
        (tscale, tut_stage, stg3_cnt) = (1, LandedStage, LastPromptFrames);
        ShowPrompt(tut?.guide4);
        tut?.bg.Active = false;
    }

    /// <summary>Shows the overlay with this one prompt, or hides it for null.</summary>
    static void ShowPrompt(Node? prompt)
    {
        if (tut is not { } overlay) return;
        overlay.Node.Active = prompt is not null;
        if (prompt is null) return;
        foreach (var guide in (ReadOnlySpan<Node>)[overlay.guide1, overlay.guide2, overlay.guide3, overlay.guide4]) guide.Active = guide == prompt;
    }

    void TakeTutorialRamp()
    {
        if (tut_stage != FlipStage)
        {
            VendrelSDK.Instance.initDcData("user_guid", "02_按住屏幕旋转", "", null);
            FEventSDK.LogEvent("rotate");
        }

        (y_speed, tut_stage, stunt_type) = (LessonTakeOff, FlipStage, FlipType.FWD);
    }

    void EaseTime()
    {
        lessonHoldsTime = true;
        Time.Scale += (tscale - Time.Scale) * 0.1f;

        // A little more than the easing takes away, so the fall gathers pace after the finger lifts.
        if (tscale == ResumingScale) Time.Scale *= 1.12f;
        // The physics step shrinks with the time scale, so slow motion is simulated in
        // proportionally finer steps.
        Time.PhysicsStep = Time.Scale * NormalPhysicsStep;
    }

    void RestoreTime()
    {
        // Called on every frame outside the race, so it acts only when the lesson has taken over
        // time; otherwise it would overwrite a scale set elsewhere.
        if (!lessonHoldsTime) return;
        lessonHoldsTime = false;
        (Time.Scale, Time.PhysicsStep) = (1, NormalPhysicsStep);
    }
}
