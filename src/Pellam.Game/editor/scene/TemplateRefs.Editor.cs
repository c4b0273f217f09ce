// The editor's templates. Only the editor scene's registry has them.
public sealed partial class TemplateRefs
{
    public SceneObject? editorCell;
    public SceneObject? editorElement;
    public SceneObject? tabElementHolder;
    public SceneObject? gridStatisticsRow;
    public SceneObject? objectiveTargetRow;
    public SceneObject? designerItem;
    public SceneObject? levelItem;
}
