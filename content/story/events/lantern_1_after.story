# What 灯真's route gives once read to an ending: the five lines, kept.
title: 五線の提灯のゆくえ

== 五線の提灯のゆくえ
@music toma
@bg hall_day fade
灯まつりの二日前。ほかの提灯は箱に詰めおえたのに、五線の提灯だけは、まだホールのピアノの上にあった。祭りの日に、最後に吊るすのだという。
@show 灯真 no pose=3
灯真: ……坂に出すまでは、ここが置き場だ。
私: フェルの寝床の隣ですね。
灯真 sm2 pose=4: 調律のとき、目に入る。……四小節の先を、忘れないようにな。
灯真 sm2: ……あんたが描き直した濃い十個を、坂の入り口に吊るすのは、たまたまだ。
