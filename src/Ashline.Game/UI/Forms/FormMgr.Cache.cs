using Ashline.Game.Core;

namespace Ashline.Game.UI;

public sealed partial class FormMgr
{
    const string NamePrefix = "Form/";

    readonly Dictionary<string, Node> mCacheForms = [];
    Node? mRoot;

    /// <summary>The name of a form's node, which is also its key in the cache.</summary>
    public static string FormName(string className) => NamePrefix + className;

    /// <summary>The node that every form stands under.</summary>
    public Node? GetRoot() => mRoot;

    /// <summary>The one instance of a form, hidden; it is made from its template on first use.</summary>
    public Form? GetFreeInCache(string cellPrefabName)
    {
        if (!mCacheForms.TryGetValue(cellPrefabName, out var node))
        {
            if (mRoot is null || Resources.Build("Prefab/" + cellPrefabName) is not { } built)
                return null;
            built.Name = cellPrefabName;
            mCacheForms[cellPrefabName] = node = built;
            mRoot.AddChild(built);
        }
        node.SetActive(false);
        return node.Get<Form>();
    }

    /// <summary>Closes a form and destroys its instance.</summary>
    public void UnloadInCache(Form form)
    {
        if (mCacheForms.Remove(FormName(form.GetType().Name), out var cached))
            PopForm(form.GetType());
        (cached ?? form.Node).Destroy();
    }

    protected override void OnCreate()
    {
        mRoot = Scenes.Find(GameScene.UIRoot);
        if (mRoot is null)
            Log.Info("there is no gameUIRoot here!");
    }
}
