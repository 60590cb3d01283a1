/*
 * Registers the classes with one factory each for commands, triggers and runtime parameters while
 * the singleton is initialised. This has to precede StartGuideTrack, because starting a guide
 * creates its triggers from the table cells straight away, and steps create their commands the
 * same way.
 */
namespace Vorn;

// The classes that table cells may name.
public sealed partial class GuideMgr
{
    public override void OnSingletonInit()
    {
        RegisterGuideCommand(typeof(ButtonHackCommand));
        RegisterGuideCommand(typeof(DelayCommand));
        RegisterGuideCommand(typeof(HighlightUICommand));
        RegisterGuideCommand(typeof(GuideHandCommand));
        RegisterGuideCommand(typeof(PlayAudioCommand));
        RegisterGuideCommand(typeof(EventPauseCommand));
        RegisterGuideCommand(typeof(MonoFuncCall));
        RegisterGuideCommand(typeof(OpenPanelCommand));
        RegisterGuideCommand(typeof(ButtonCommand));

        RegisterGuideTrigger(typeof(TopPanelTrigger));
        RegisterGuideTrigger(typeof(UINodeVisibleTrigger));
        RegisterGuideTrigger(typeof(EventTrigger));
        RegisterGuideTrigger(typeof(EmptyTrigger));

        RegisterRuntimeParam(typeof(UINodeFinder));
        // Registered a second time because it also serves as a node finder, and the two roles are
        // created by separate factories.
        RegisterRuntimeParam(typeof(MonoFuncCall));
    }

    public void RegisterGuideCommand(Type type) => GuideCommandFactory.S.RegisterClass(type);

    public void RegisterGuideTrigger(Type type) => GuideTriggerFactory.S.RegisterClass(type);

    public void RegisterRuntimeParam(Type type) => RuntimeParamFactory.S.RegisterClass(type);
}
