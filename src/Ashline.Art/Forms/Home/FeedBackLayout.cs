namespace Ashline.Art;

/// <summary>A box for what went wrong or what could be better, and one for how to answer.</summary>
static class FeedBackLayout
{
    [Template("Prefab/Form/FormFeedBack")]
    static Node Build() => Kit.Popup("str_feedback_title", 980, Layout);

    static FormFeedBack Layout(Node paper)
    {
        paper.Label("str_feedback_intro", Style.Body, y: 380, width: 800, height: 110);
        var description = paper.Input("str_feedback_desc_hint", 0, 60, 800, 460);
        paper.Label("str_feedback_contact", Style.Name, -400, -210, 500).Left();
        var contact = paper.Input("str_feedback_contact_hint", 0, -300, 800);
        paper
            .Button(Role.Confirm, "str_feedback_send", 0, -430, 380, 120)
            .Named("btnSubmit")
            .OnTap<FormFeedBack>(form => form.OnClickSubmit());
        return new FormFeedBack { inputFieldDesc = description, inputFieldContactWay = contact };
    }
}
