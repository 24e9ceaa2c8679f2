/*
 * Lists the flags a profile can carry, with each member's name doubling as data. FlagCodes.Of cuts
 * the three characters of "cc_" from the name to get the code, and FlagCodes.Parse puts them back
 * and looks the name up. Renaming a member therefore changes the code that profiles carry, and a
 * code without a member here parses to null.
 */
namespace Backgammon.Protocol.Profile;

/// <summary>The countries that have a flag. A name is also the country's entry in the "CountryCode" strings.</summary>
public enum CountryCodes
{
    /// <summary>
    /// The names must stay in lower case with the prefix: "ir" finds cc_ir, while "IR" finds
    /// nothing. Numbering is implicit from cc_ad = 0, so inserting a member shifts the numbers
    /// after it but leaves the text codes alone.
    /// </summary>
    cc_ad, cc_ae, cc_af, cc_ag, cc_ai, cc_al, cc_am, cc_ao, cc_aq, cc_ar, cc_as, cc_at, cc_au, cc_aw, cc_ax, cc_az, cc_ba, cc_bb,
    cc_bd, cc_be, cc_bf, cc_bg, cc_bh, cc_bi, cc_bj, cc_bl, cc_bm, cc_bn, cc_bo, cc_bq, cc_br, cc_bs, cc_bt, cc_bv, cc_bw, cc_by,
    cc_bz, cc_ca, cc_cc, cc_cd, cc_cf, cc_cg, cc_ch, cc_ci, cc_ck, cc_cl, cc_cm, cc_cn, cc_co, cc_cr, cc_cu, cc_cv, cc_cw, cc_cx,
    cc_cy, cc_cz, cc_de, cc_dj, cc_dk, cc_dm, cc_do, cc_dz, cc_ec, cc_ee, cc_eg, cc_eh, cc_er, cc_es, cc_et, cc_eu, cc_fi, cc_fj,
    /// <summary>
    /// A code may itself hold an underscore, since only the leading prefix is cut: cc_gb_eng
    /// becomes "gb_eng".
    /// </summary>
    cc_fk, cc_fm, cc_fo, cc_fr, cc_ga, cc_gb, cc_gb_eng, cc_gb_nir, cc_gb_sct, cc_gb_wls, cc_gd, cc_ge, cc_gf, cc_gg, cc_gh, cc_gi,
    cc_gl, cc_gm, cc_gn, cc_gp, cc_gq, cc_gr, cc_gs, cc_gt, cc_gu, cc_gw, cc_gy, cc_hk, cc_hm, cc_hn, cc_hr, cc_ht, cc_hu, cc_id,
    cc_ie, cc_il, cc_im, cc_in, cc_io, cc_iq, cc_ir, cc_is, cc_it, cc_je, cc_jm, cc_jo, cc_jp, cc_ke, cc_kg, cc_kh, cc_ki, cc_km,
    cc_kn, cc_kp, cc_kr, cc_kw, cc_ky, cc_kz, cc_la, cc_lb, cc_lc, cc_li, cc_lk, cc_lr, cc_ls, cc_lt, cc_lu, cc_lv, cc_ly, cc_ma,
    cc_mc, cc_md, cc_me, cc_mf, cc_mg, cc_mh, cc_mk, cc_ml, cc_mm, cc_mn, cc_mo, cc_mp, cc_mq, cc_mr, cc_ms, cc_mt, cc_mu, cc_mv,
    cc_mw, cc_mx, cc_my, cc_mz, cc_na, cc_nc, cc_ne, cc_nf, cc_ng, cc_ni, cc_nl, cc_no, cc_np, cc_nr, cc_nu, cc_nz, cc_om, cc_pa,
    cc_pe, cc_pf, cc_pg, cc_ph, cc_pk, cc_pl, cc_pm, cc_pn, cc_pr, cc_ps, cc_pt, cc_pw, cc_py, cc_qa, cc_re, cc_ro, cc_rs, cc_ru,
    cc_rw, cc_sa, cc_sb, cc_sc, cc_sd, cc_se, cc_sg, cc_sh, cc_si, cc_sj, cc_sk, cc_sl, cc_sm, cc_sn, cc_so, cc_sr, cc_ss, cc_st,
    cc_sv, cc_sx, cc_sy, cc_sz, cc_tc, cc_td, cc_tf, cc_tg, cc_th, cc_tj, cc_tk, cc_tl, cc_tm, cc_tn, cc_to, cc_tr, cc_tt, cc_tv,
    cc_tw, cc_tz, cc_ua, cc_ug, cc_um, cc_un, cc_us, cc_uy, cc_uz, cc_va, cc_vc, cc_ve, cc_vg, cc_vi, cc_vn, cc_vu, cc_wf, cc_ws,
    cc_xk, cc_ye, cc_yt, cc_za, cc_zm, cc_zw,
}
