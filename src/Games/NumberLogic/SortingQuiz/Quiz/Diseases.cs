/*
 * Feeds both the questions and the button labels, with the category number as the link between
 * them. At its start scr_zj_con copies the pairs into its own rows, to compare the category with
 * the button tapped, while QuizScene labels button n with Captions[n - 1]. Renumbering a category
 * means changing Captions, QuizArt.Buttons and the answer buttons with it.
 */
namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>The quiz's 43 diseases, each with its category: 1 and 2 autosomal, 3 and 4 carried on the X.</summary>
public static class Diseases
{
    /// <summary>
    /// scr_zj_con reads scr_zj_con.Rows entries by index, and the groups add up to just that: 20 +
    /// 12 + 7 + 4 = 43. Fewer would make that read fail.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, int Category)> Table =
    [
        .. In(1,
            "Von Hippel-Lindau disease", "Pseudohypothyroidism", "Dystropia myotonia", "Achondroplasia",
            "hereditary haemorrhagic telangiectasia", "Gilbert's disease", "Marfan syndrome", "hereditary elliptosis",
            "Huntington's disease", "Hereditary spherocytosis", "idiopathic hypoparathyroidism", "intestinal polyposis",
            "marble bone disease", "neurofibromatosis", "polycystic kidney disease (adult)", "protein C deficiency",
            "osteogenesis imperfecta", "Treacher Collins syndrome", "tuberous sclerosis", "Von Willebrand's disease"),
        .. In(2,
            "oculocutaneous albinism", "alkaptonuria", "Bartter's syndrome", "cystic fibrosis", "endemic goitrous cretinism",
            "familial amaurotic idiocy", "galactosaemia", "Gaucher's disease", "glycogen storage disease", "phenylketonuria",
            "Wilson's disease", "xeroderma pigmentosa"),
        .. In(3,
            "red-green colour blindness", "non-specific X-linked mental retardation", "Duchenne muscular dystrophy",
            "Becker muscular dystrophy", "Haemophilia A (factor VIII)", "Haemophilia B (factor IX)", "ichythyosis"),
        .. In(4,
            "Vitamin D resistant rickets: hypophosphatemia", "Rett syndrome", "Alport syndrome", "Incontinentia pigmenti"),
    ];

    /// <summary>What each category's button says.</summary>
    public static readonly IReadOnlyList<string> Captions =
        ["Autosomal\ndominant", "Autosomal\nrecessive", "X-linked\nrecessive", "X-linked\ndominant"];

    /// <summary>
    /// Pairs each name with its group's category, as in ("Rett syndrome", 4).
    /// </summary>
    static IEnumerable<(string, int)> In(int category, params string[] names) => names.Select(name => (name, category));
}
