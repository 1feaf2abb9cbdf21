# What 千景's route gives once read to an ending: a taste of the festival kept for the staff.
title: 案内係のおやつ

== 案内係のおやつ
@music tender
@bg hall_night fade
灯まつりの晩。行列が坂を上りきって、開場まであと十分。事務室の机に、紙包みがふたつ置いてあった。
@show 千景 sm pose=5
千景: 行列に加わってくださった方から、お礼だそうです。きな粉餅でございます。
私: 千景さん、目が輝いてます。
千景 fsm2 pose=5: ……お見通しで。きな粉には、昔から弱うございまして。どうかご内密に。わたくし、少々浮かれております。
千景 blush: 唄のお礼をいただいたのは、生まれてはじめてでございますので。
千景 sm2: ひとつは、支配人のぶん。……開場までに、急いでいただきましょう。扉の前で、きな粉をこぼすわけにはまいりません。
