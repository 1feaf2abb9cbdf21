# What 灯真's route gives once read to an ending: the five lines, kept.
title: 五線の提灯のゆくえ

== 五線の提灯のゆくえ
@music toma
@bg hall_day fade
@title
灯まつりの当日の昼。ゆうべ石段で一度だけ灯した五線の提灯は、ピアノの上に下ろしてあった。日が暮れたら、もう一度、石段のいちばん上へ吊るすのだという。
@show 灯真 no pose=3
灯真: ……暮れるまでは、ここが置き場だ。
私: フェルの寝床の隣ですね。
灯真 sm2 pose=5: 本番前の調律のとき、目に入る。……先生の鼻歌を聴きながら、合わせられる。
灯真 sm2: ……今夜も、あんたが描き直した濃い十個を石段の下に吊るすのは、たまたまだ。
