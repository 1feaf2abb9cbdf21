# What 灯真's route gives once read to an ending: the five lines, kept.
title: 五線の提灯のゆくえ

== 五線の提灯のゆくえ
@music toma
@bg hall_day fade
@title
灯まつりの当日の昼。五線の提灯は、ピアノの上に置いてあった。日が暮れたら、石段のいちばん上へ吊るすのだという。
@show 灯真 no pose=3
灯真: ……暮れるまでは、ここが置き場だ。
私: フェルの寝床の隣ですね。
灯真 sm2 pose=5: 本番前の調律のとき、目に入る。……先生の鼻歌を聴きながら、合わせられる。
灯真 sm2: ……あんたが描き直した濃い十個は、石段のいちばん下だ。坂の下から、最初に見える段になる。……たまたまだ。
